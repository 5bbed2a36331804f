namespace Quibbo.Game;

/// <summary>Which world the player is in, and how far the run has come in it.</summary>
public sealed class VenueProgressData : DataAsset
{
    /// <summary>After every write of <see cref="Progress"/>.</summary>
    public event Action? ChangeProgress;
    public event Action? WorldsClearedChanged;

    internal string id = "";

    /// <summary>The fraction of the current world that this run has completed. It is not saved.</summary>
    public float Progress
    {
        get;
        set
        {
            field = value;
            ChangeProgress?.Invoke();
        }
    }

    /// <summary>An id that matches no world means the first.</summary>
    public string SavedVenueId
    {
        get => Preferences.GetText(Key("saved"));
        set => Preferences.SetText(Key("saved"), value);
    }

    /// <summary>The number of the world being played, from 1; also the seed of its islands.</summary>
    public int WorldsCleared
    {
        get => Math.Max(Preferences.GetInt(Key("worlds_cleared"), 1), 1);
        set
        {
            var before = WorldsCleared;
            Preferences.SetInt(Key("worlds_cleared"), value);
            if (value != before)
                WorldsClearedChanged?.Invoke();
        }
    }

    public int TriesInCurrentWorld
    {
        get => Math.Max(Preferences.GetInt(Key("world_tries"), 1), 0);
        set => Preferences.SetInt(Key("world_tries"), value);
    }

    public int SegmentsInLastRun
    {
        get => Math.Max(Preferences.GetInt(Key("segments_in_last_run")), 0);
        set => Preferences.SetInt(Key("segments_in_last_run"), value);
    }

    string Key(string name) => $"venue_progress_{id}_{name}";
}
