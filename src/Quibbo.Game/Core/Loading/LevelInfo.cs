namespace Quibbo.Game;

/// <summary>A scene by name. Content may write just the name.</summary>
public sealed class LevelInfo(string name = LevelInfo.NoScene)
{
    const string NoScene = "none";

    public string name = name;

    public static implicit operator LevelInfo(string name) => new(name);

    public bool IsValidLevel() => name is not (null or "" or NoScene);
}
