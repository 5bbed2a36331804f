/*
 * Maps each supported language to a code and a flag, and keeps the current choice in
 * Terms.Language rather than in a field. InitManager fills the list that the lookups search, so
 * before it they fall back to English and a null flag. SetLanguageCode changes the language,
 * raises LanguageChanged and then has the registered parts translate themselves.
 */
namespace Quibbo.Game;

/// <summary>Knows the supported languages, switches between them and has composed texts translated again.</summary>
public sealed class LanguageManager : ManagerInstance<LanguageManager>
{
    public event Action? LanguageChanged;

    internal Sprite? _english;
    internal Sprite? _chinese;

    readonly List<ICustomLocalization> _customLocalization = [];
    readonly List<LanguageItem> _languageItems = [];

    public enum Languages
    {
        English,
        Simplified_Chinese,
    }

    /// <summary>
    /// The names are data: SetLanguageCode turns them into language tags, with a hyphen for the
    /// underscore, so renaming one changes the tag.
    /// </summary>
    public enum Codes
    {
        en,
        zh_CN,
    }

    public override void InitManager()
    {
        base.InitManager();
        AddLanguageItem(Languages.English, Codes.en, _english);
        AddLanguageItem(Languages.Simplified_Chinese, Codes.zh_CN, _chinese);
        Scene.Loaded += OnSceneLoaded;
    }

    /// <summary>
    /// Lookups take the first match, so a second entry for the same language has no effect on them.
    /// </summary>
    public void AddLanguageItem(Languages language, Codes code, Sprite? flag) =>
        _languageItems.Add(new(language, code, flag));

    public void SetLanguageCode(Languages language)
    {
        // Must come first, since listeners and parts read the new language: Simplified_Chinese
        // gives zh_CN, stored as "zh-CN".
        Terms.Language = LanguageToCode(language).ToString().Replace('_', '-');
        LanguageChanged?.Invoke();
        UpdateCustomLocalization();
    }

    /// <summary>A language that is not supported reads as English.</summary>
    public Codes GetLanguageCode()
    {
        var current = Terms.Language.Replace('-', '_');
        return _languageItems.Find(item => IsCurrent(item.code.ToString()))?.code ?? Codes.en;

        // A bare "zh" also matches zh_CN, while a bare "en" matches directly.
        bool IsCurrent(string code) => code == current || (current == "zh" && code.Contains("zh_"));
    }

    public Codes LanguageToCode(Languages language) =>
        _languageItems.Find(item => item.language == language)?.code ?? Codes.en;

    public Sprite? GetFlagSprite() => _languageItems.Find(item => item.code == GetLanguageCode())?.flag;

    public void RegisterCustomLocalization(ICustomLocalization part) => _customLocalization.Add(part);

    public void RemoveCustomLoclization(ICustomLocalization part) => _customLocalization.Remove(part);

    public void UpdateCustomLocalization()
    {
        // Walks a copy, so a part may register or remove parts while it translates. Destroyed
        // parts are skipped here and dropped at the next scene load.
        foreach (var part in _customLocalization.ToArray())
            part.IfExists()?.Translate();
    }

    public void CleanUpCustomLocalization() => _customLocalization.RemoveAll(part => !part.Exists());

    protected override void HandleDestroy()
    {
        Scene.Loaded -= OnSceneLoaded;
        base.HandleDestroy();
    }

    void OnSceneLoaded(string name) => CleanUpCustomLocalization();

    public sealed record LanguageItem(Languages language, Codes code, Sprite? flag);
}
