/*
 * Connects UI objects to the LanguageManager: one button sets the language, another shows its flag
 * and a label rebuilds its sentence. The flag follows the LanguageChanged event, while the label
 * registers as a custom localization; both let go when destroyed.
 */
namespace Quibbo.Game;

/// <summary>Switches to one language.</summary>
public sealed class ButtonLanguage : UIButton
{
    internal LanguageManager.Languages language;

    public override void ClickAction() => LanguageManager.script.SetLanguageCode(language);
}

/// <summary>Opens the language screen, and shows the flag of the current language.</summary>
public sealed class ButtonOpenLanguageOverlay : ButtonOpenOverlay
{
    internal Image _image = null!;

    protected override void HandleStart()
    {
        LanguageManager.script.LanguageChanged += OnLanguageChanged;
        // The event reports only changes, so the first flag is set by hand.
        OnLanguageChanged();
    }

    protected override void HandleDestroy()
    {
        // The manager may already be gone when this is destroyed, and then there is nothing to
        // leave.
        if (LanguageManager.HasInstance())
            LanguageManager.script.LanguageChanged -= OnLanguageChanged;
        base.HandleDestroy();
    }

    void OnLanguageChanged() => _image.Sprite = LanguageManager.script.GetFlagSprite();
}

/// <summary>Shows the game's version inside a translated sentence.</summary>
public sealed class VersionNumber : Behaviour, ICustomLocalization
{
    internal Label _text = null!;
    internal string _translatedText = "Settings/Version";

    public void Translate() => _text.Text = TermText.Of(_translatedText, App.Version);

    protected override void HandleStart()
    {
        LanguageManager.script.RegisterCustomLocalization(this);
        // Registering does not translate, so the first text is made here.
        Translate();
    }

    protected override void HandleDestroy()
    {
        if (LanguageManager.HasInstance())
            LanguageManager.script.RemoveCustomLoclization(this);
    }
}
