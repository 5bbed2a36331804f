namespace Quibbo.Game;

/// <summary>One finger, from its first report until it is lifted.</summary>
public sealed class FingerData(int _fingerId)
{
    const float _oneCentimeterInInches = 0.393701f;

    /// <summary>In pixels from the lower left.</summary>
    public Vector2 pos { get; set; }

    /// <summary>Taken from the screen by something else than the player, such as another window; not let go.</summary>
    public bool WasCancelled { get; internal set; }

    public int GetFingerId() => _fingerId;

    public Vector2 GetWorldPos() => Camera.Main?.ScreenToWorld(pos) ?? pos;

    public Vector2 GetViewportPos() => pos / Display.Size;

    public Vector2 GetPosInInches() => pos / Display.Dpi;

    public Vector2 GetPosInCentimeters() => GetPosInInches() / _oneCentimeterInInches;
}
