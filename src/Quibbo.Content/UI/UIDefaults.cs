/*
 * Builds the assets that UI parts share, each made through the Catalog under a name. Settings
 * draws on Timing, Easing and Clicking for its parts, and other UI code can call the same helpers
 * for its own. Names are derived from the values, so a helper that gains a parameter needs it in
 * its name too.
 */
namespace Quibbo.Content;

/// <summary>The UI's timings, easings, click sounds and flags.</summary>
public static class UIDefaults
{
    public static ButtonSound ToggleSound => Clicking(Sounds.Toggle);

    /// <summary>
    /// Showing takes 0.35 s and overshoots before it settles; hiding is quicker, at 0.2 s, and
    /// speeds up toward its end.
    /// </summary>
    [Resource(nameof(UISettings))]
    public static UISettings Settings =>
        Catalog.Asset<UISettings>(
            nameof(UISettings),
            settings =>
            {
                (settings.defaultTimingData, settings.defaultEasingData) = (Timing(0.35f), Easing(Ease.OutBack));
                (settings.defaultHideTimingData, settings.defaultHideEasingData) = (Timing(0.2f), Easing(Ease.InQuad));
                (settings.defaultYesSound, settings.defaultNoSound) = (Clicking(Sounds.Click), Clicking(Sounds.Denied));
            }
        );

    [Resource(nameof(LanguageManager))]
    static LanguageManager Languages =>
        Catalog.Template<LanguageManager>(
            nameof(LanguageManager),
            manager => (manager._english, manager._chinese) = (Icons.LanguageEn, Icons.LanguageZh)
        );

    /// <summary>
    /// Both numbers go into the name, so that timings which differ only in their delay do not end
    /// up under one name.
    /// </summary>
    public static AnimationTimingData Timing(float seconds, float delay = 0) =>
        Catalog.Asset<AnimationTimingData>(
            $"{seconds} s after {delay} s",
            data => (data._time, data.delay) = (seconds, delay)
        );

    public static AnimationEasingData Easing(Ease ease) =>
        Catalog.Asset<AnimationEasingData>($"{ease}", data => data.ease = ease);

    /// <summary>A sound for a button to play in place of the usual click.</summary>
    public static ButtonSound Clicking(Sound sound) =>
        Catalog.Template<ButtonSound>($"ButtonSound{sound.Name}", player => player.Playing([sound]));
}
