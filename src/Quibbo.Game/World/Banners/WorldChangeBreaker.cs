/*
 * Holds the labels and clip that its subclasses fill and play. Their events reach Show through
 * OnBossCleared, and Show passes both worlds to Announce.
 */
namespace Quibbo.Game;

/// <summary>A banner that goes from one world to the next.</summary>
public abstract class WorldChangeBreaker : Breaker
{
    internal ClipPlayer _animation = null!;
    internal Label _worldsCountTextOld = null!;
    internal Label _worldsCountTextNew = null!;
    internal Label _worldTextOld = null!;
    internal Label _worldTextNew = null!;
    internal VenueProgressData _progressData = null!;

    public abstract void Show();

    public void OnBossCleared() => Show();

    /// <summary>
    /// The old label shows one less than numberEntered, so 4 reads as 3 and 4. If either world is
    /// null, fixed names with 1 and 2 stand in.
    /// </summary>
    protected void Announce(World? left, World? entered, int numberEntered)
    {
        if (left is null || entered is null)
            Write("OLD WORLD", "NEW WORLD", 2);
        else
            Write(left.GetCurrentNameTranslated(), entered.GetCurrentNameTranslated(), numberEntered);
    }

    void Write(string oldName, string newName, int number)
    {
        (_worldTextOld.Text, _worldTextNew.Text) = (oldName.ToUpperInvariant(), newName.ToUpperInvariant());
        (_worldsCountTextOld.Text, _worldsCountTextNew.Text) = ($"{number - 1}", $"{number}");
    }
}
