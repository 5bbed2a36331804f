using System.Globalization;

namespace Quenwick.HighscoreV2;

/// <summary>Turns a score into text in the player's culture.</summary>
public class ScoreFormatter : DataAsset
{
    /// <summary>The float's own text, so "2.5" or "2,5", and a large one in exponent form.</summary>
    public virtual string GetWellFormatted(float score) => score.ToString(CultureInfo.CurrentCulture);
}

/// <summary>The score as it is.</summary>
public sealed class ScoreFormatterRegular : ScoreFormatter;

/// <summary>Whole coins, with thousands grouped.</summary>
public sealed class ScoreFormatterCoins : ScoreFormatter
{
    public override string GetWellFormatted(float score) => $"{score:N0}";
}

/// <summary>Whole experience points, with thousands grouped.</summary>
public sealed class ScoreFormatterExperience : ScoreFormatter
{
    public override string GetWellFormatted(float score) => $"{score:N0}";
}

/// <summary>For scores in hundredths of a percent.</summary>
public sealed class ScoreFormatterPercent : ScoreFormatter
{
    public override string GetWellFormatted(float score) => $"{score / 100:0.00}%";
}

/// <summary>For scores in milliseconds.</summary>
public sealed class ScoreFormatterTime : ScoreFormatter
{
    public override string GetWellFormatted(float score) => $"{score / 1000:0.00}s";
}
