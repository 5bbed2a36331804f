namespace Quibbo.Game;

/// <summary>Counts the games that were started, so that segments can be introduced little by little.</summary>
public sealed class GameData : DataAsset
{
    internal string id = "";

    public int SessionId
    {
        get => Math.Clamp(Preferences.GetInt(Key), 0, int.MaxValue - 1);
        set => Preferences.SetInt(Key, value);
    }

    string Key => $"session_{id}_session";
}
