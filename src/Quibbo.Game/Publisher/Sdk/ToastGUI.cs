/*
 * Draws a centred text toast over a background sprite. SdkToast goes through the facade, while
 * ToastGUI holds the one toast that can be showing. ShowToast stores the text, picks a font size
 * and works out both rectangles, then HandleFrame draws them frame by frame until the time is used
 * up. A later call overwrites the same fields, so toasts replace one another and do not queue.
 */
using Quibbo.Game;

namespace Korvo;

/// <summary>A shortcut to the facade's toast.</summary>
public static class SdkToast
{
    public static int Toast(string text, bool blocksRaycasts, float duration) =>
        KorvoSdk.Instance.ShowToast(text, blocksRaycasts, duration);
}

/// <summary>The toast of a channel that has none of its own: one line in the middle of the screen, on real time.</summary>
public sealed class ToastGUI : Behaviour
{
    public const string BackgroundPath = "Korvo/ToastBackground";
    const float WidthShare = 0.8f;
    const float MinWidth = 600;
    const float MaxWidth = 1920;
    const float ExtraHeight = 44;
    const float Padding = 2;

    /// <summary>
    /// Must run from largest to smallest: ShowToast takes the first size that fits and falls back
    /// on the last entry.
    /// </summary>
    static readonly int[] FontSizeOptions = [118, 102, 96, 80, 64, 48, 32, 24];
    static readonly Lock _lock = new();
    static readonly Global<ToastGUI?> _instance = new();

    Sprite? TextureBg;
    string TxtContent = "";
    float PlayingTime;
    float Duration;
    int _fontSize;

    public static ToastGUI Instance
    {
        get
        {
            // The lock keeps two callers from each spawning a toast. IfExists lets a destroyed
            // instance be replaced by a new one.
            lock (_lock)
                return _instance.Value = _instance.Value.IfExists() ?? Kept.Spawn<ToastGUI>("KORVO_TOAST_GUI");
        }
    }

    public int PopUpID { get; private set; }
    public bool IsPlaying { get; private set; }
    public Rect RectBg { get; private set; }
    public Rect RectLabel { get; private set; }

    /// <summary>
    /// Empty, because reaching it through Instance has already spawned the object.
    /// </summary>
    public void Build() { }

    /// <summary>Replaces whatever is showing, and gives the new toast's id.</summary>
    public int ShowToast(string content, float duration)
    {
        (TxtContent, Duration, PlayingTime, IsPlaying) = (content, duration, 0, true);
        // The width is 80% of the screen within its limits: a screen 1000 wide gives 800, and one
        // 700 wide gives 600 instead of 560.
        var width = Math.Clamp(Display.Width * WidthShare, MinWidth, MaxWidth);
        // Measure reads TxtContent, so the text must be stored before this. With a width of 800,
        // the text has to measure under 640; if no size manages that, 24 is used.
        _fontSize = FontSizeOptions.FirstOrDefault(size => Measure(size).X < width * WidthShare, FontSizeOptions[^1]);
        var text = Measure(_fontSize);
        RectBg = Centred(width, text.Y + ExtraHeight);
        RectLabel = Centred(text.X, text.Y);
        return ++PopUpID;
    }

    protected override void HandleCreate() => TextureBg = Resources.Load<Sprite>(BackgroundPath);

    protected override void HandleFrame()
    {
        if (!IsPlaying)
            return;
        if (TextureBg is not null)
            ScreenLabels.ShowBackground(TextureBg, RectBg, Color.White);
        // Drawing comes before the time check, so even a duration of zero shows for one frame.
        ScreenLabels.Show(TxtContent, RectLabel, _fontSize, Color.White);
        PlayingTime += Clock.TickLength;
        IsPlaying = PlayingTime <= Duration;
    }

    static Rect Centred(float width, float height) =>
        new((Display.Width - width) / 2, (Display.Height - height) / 2, width, height);

    Vector2 Measure(int fontSize) => ScreenLabels.Measure(TxtContent, fontSize) + new Vector2(2 * Padding);
}
