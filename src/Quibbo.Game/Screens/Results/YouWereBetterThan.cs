/*
 * Writes the translated sentence each time the object is enabled, so the score must be final by
 * then.
 */
namespace Quibbo.Game;

/// <summary>Says what share of other runs the final score beat.</summary>
public sealed class YouWereBetterThan : Behaviour
{
    internal Stat scoreStat = null!;
    internal AvarageScoreCalculator calculator = null!;
    internal Label text = null!;
    internal string translatedText = "General/BetterThanX";

    public string GetTranslatedText() =>
        TermText.Of(translatedText, Maths.Floor(calculator.GetPercentage((int)scoreStat.Amount)));

    protected override void HandleEnable() => text.Text = GetTranslatedText();
}
