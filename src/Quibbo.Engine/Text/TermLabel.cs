namespace Quibbo.Engine;

/// <summary>Keeps the <see cref="Label"/> or <see cref="WorldLabel"/> on its object showing a term in the current language.</summary>
public sealed class TermLabel : Component
{
    string? _shownIn;

    public string Term
    {
        get;
        set
        {
            field = value;
            _shownIn = null;
            if (IsRunning)
                Translate();
        }
    } = "";

    protected override void HandleEnable()
    {
        Terms.Changed += Translate;
        Translate();
    }

    protected override void HandleDisable() => Terms.Changed -= Translate;

    void Translate()
    {
        if (_shownIn == Terms.Language || Term.Length == 0)
            return;
        _shownIn = Terms.Language;
        Require<IText>().Text = Terms.Translate(Term);
    }
}

/// <summary>Something that shows a text.</summary>
public interface IText
{
    string Text { get; set; }
}
