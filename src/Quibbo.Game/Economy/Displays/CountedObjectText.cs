/*
 * Redraws on each change while enabled, and once on enabling, because changes made while disabled
 * go unheard.
 */
namespace Quibbo.Game;

/// <summary>Shows the amount of a counted object.</summary>
public sealed class CountedObjectText : Behaviour
{
    internal CountedObject countedObject = null!;
    internal Label text = null!;
    internal int addAmount;
    internal string suffix = "";

    protected override void HandleEnable()
    {
        countedObject.OnChange += Draw;
        Draw(countedObject);
    }

    protected override void HandleDisable() => countedObject.OnChange -= Draw;

    /// <summary>
    /// With 5 held, addAmount 1 and suffix "x" it reads "6x".
    /// </summary>
    void Draw(CountedObject _) => text.Text = $"{Saturating.Sum(countedObject.Amount, addAmount)}{suffix}";
}
