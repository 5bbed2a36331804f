namespace Quibbo.Game;

/// <summary>Where a segment's template is, what stands behind it, and how likely it is to be drawn.</summary>
public sealed class LevelSegmentData : DataAsset
{
    public enum Types
    {
        STANDARD,
        REWARD,
    }

    internal string levelPath = "";
    internal VenueAssetsData? _venue;
    internal Types _type;

    /// <summary>The base weight; for a reward also its chance in the lottery that comes before the draw.</summary>
    internal float _rarity = 1;
    internal int _introduceAfterXTries;
    internal float increaseChangeByXWhenShowedLessThanOthers = 10000;

    /// <summary>How often it was drawn since its collection was last reset.</summary>
    public int appearances;

    float _chanceStart;
    float _chanceEnd;

    public VenueAssetsData? GetVenue() => _venue;

    public new Types GetType() => _type;

    public float GetRarity() => _rarity;

    public float GetChanceStart() => _chanceStart;

    public float GetChanceEnd() => _chanceEnd;

    public void SetChanceSettings(float start, float end) => (_chanceStart, _chanceEnd) = (start, end);

    public string GetSegmentId() => Name.ToLowerInvariant().Replace("(clone)", "").Replace("segment_", "");

    /// <summary>Its weight: nothing until it is introduced, and far more while it lags behind the most drawn.</summary>
    public float GetChance(int maxAppearance, GameData? gameData) =>
        gameData?.SessionId < _introduceAfterXTries
            ? 0
            : _rarity + increaseChangeByXWhenShowedLessThanOthers * (maxAppearance - appearances);

    public void Picked() => appearances++;
}

/// <summary>The segments that one draw chooses from.</summary>
public sealed class LevelCollection : DataAsset
{
    internal List<LevelSegmentData> _levels = [];

    public List<LevelSegmentData> GetLevels() => _levels;

    public void SetLevels(List<LevelSegmentData> levels) => _levels = levels;

    public void ResetAppearances() => _levels.ForEach(segment => segment.appearances = 0);
}
