/*
 * Maps target systems to boards and hands one out through Native, which tries the Android pair
 * first, then the Default one, and keeps the result.
 */
namespace Quenwick.HighscoreV2;

/// <summary>Chooses which implementation stands behind a board.</summary>
public sealed class NativeLeaderboard : DataAsset
{
    public enum TargetSystems
    {
        Default,
        Editor,
        Android,
        iOS,
    }

    public readonly record struct Pair(TargetSystems system, AbstractLeaderboard leaderbard);

    internal List<Pair> _pairs = [];

    AbstractLeaderboard? _instance;

    /// <summary>Chosen and initialised on first use.</summary>
    public AbstractLeaderboard Native
    {
        get
        {
            if (_instance is null)
            {
                _instance =
                    GetLeaderboardBySystem(TargetSystems.Android)
                    ?? GetLeaderboardBySystem(TargetSystems.Default)
                    ?? throw new InvalidOperationException($"\"{Name}\" pairs no board with this system.");
                _instance.Init();
            }
            return _instance;
        }
    }

    /// <summary>
    /// Pair is a struct, so a search without a match gives a default Pair whose board is null,
    /// which lets Native go on to its next choice.
    /// </summary>
    public AbstractLeaderboard? GetLeaderboardBySystem(TargetSystems system) =>
        _pairs.Find(pair => pair.system == system).leaderbard;
}
