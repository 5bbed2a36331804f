namespace Quibbo.Game;

/// <summary>Name patterns and the words that go into them, as terms of the group "Names/".</summary>
public sealed class NameGenerator : DataAsset
{
    internal List<string> _base = [];
    internal List<string> _values = [];

    public string GetRandomNameBase() => _base.PickRandom();

    public string GetRandomNameValue() => _values.PickRandom();

    public string GetTranslated(string baseStr, string valueStr)
    {
        var pattern = Terms.Translate($"Names/{baseStr}");
        if (pattern == "")
            return $"{baseStr} not translated";
        var word = Terms.Translate($"Names/{valueStr}");
        return word == "" ? $"{valueStr} not translated" : pattern.Replace("[VALUE]", word);
    }
}
