namespace Quibbo.Game;

/// <summary>A part of the screen's furniture, such as a column of progress, that words standing in the world keep clear of while it shows.</summary>
public sealed class HudArea : Behaviour
{
    static readonly Global<List<HudArea>> _shown = new(() => []);

    internal static IReadOnlyList<HudArea> All => _shown.Value;

    /// <summary>What it covers of the world that <paramref name="camera"/> sees, or nothing while it is out of sight.</summary>
    internal Rect? InWorld(Camera camera)
    {
        if (
            Owner.GetInParents<Canvas>() is not { IsRunning: true } canvas
            || CanvasGroup.AlphaOf(Owner) <= 0
            || Owner.Scale.X * Owner.Scale.Y == 0
        )
            return null;
        var box = Owner.Box.WorldRect;
        var (corner, across) = (InView(box.Min), InView(box.Max));
        var area = new Rect(Vector2.Min(corner, across), Vector2.Max(corner, across));
        return area.Overlaps(camera.Bounds) ? area : null;

        Vector2 InView(Vector2 point) => camera.ScreenToWorld(canvas.WorldToScreen(point));
    }

    protected override void HandleEnable() => _shown.Value.Add(this);

    protected override void HandleDisable() => _shown.Value.Remove(this);
}
