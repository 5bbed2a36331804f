namespace Quibbo.Game;

/// <summary>Finds cameras.</summary>
public static class CameraUtils
{
    static readonly Global<Dictionary<string, Camera>> _cache = new(() => []);

    /// <summary>The first enabled camera of that name, remembered for as long as it exists.</summary>
    public static Camera? FindCameraByName(string name)
    {
        if (_cache.Value.GetValueOrDefault(name).IfExists() is { } known)
            return known;
        foreach (var camera in Camera.All)
        {
            if (camera.Owner.Name == name)
                return _cache.Value[name] = camera;
        }
        return null;
    }
}

/// <summary>Measures what a camera sees.</summary>
public static class ScreenUtils
{
    public static Vector2 GetScreenSizeInWorldCoords(Camera camera) => camera.ViewSize;
}
