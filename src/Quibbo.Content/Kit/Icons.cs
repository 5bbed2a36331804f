/*
 * Gives each picture in the icon folder a property, so that other code can use a name the compiler
 * checks in place of a path. Each read calls Art.Named with the property's name in lower case and
 * hyphens: CoinsFew becomes Icons/coins-few. Nothing is stored here, and the paths are plain
 * strings, so a misspelt one shows up when the property is read and not when the code is built.
 */
namespace Quibbo.Content;

/// <summary>The pictures in Art/Icons. They are outlined, so they read on any background.</summary>
public static class Icons
{
    /// <summary>
    /// Each of the four directions has its own picture, so a caller chooses one and need not turn
    /// it. The chevrons come in left and right alone.
    /// </summary>
    public static Sprite ArrowDown => Art.Named("Icons/arrow-down");
    public static Sprite ArrowLeft => Art.Named("Icons/arrow-left");
    public static Sprite ArrowRight => Art.Named("Icons/arrow-right");
    public static Sprite ArrowUp => Art.Named("Icons/arrow-up");
    public static Sprite Calendar => Art.Named("Icons/calendar");
    public static Sprite Check => Art.Named("Icons/check");
    public static Sprite Chest => Art.Named("Icons/chest");
    public static Sprite ChevronLeft => Art.Named("Icons/chevron-left");
    public static Sprite ChevronRight => Art.Named("Icons/chevron-right");
    public static Sprite Clock => Art.Named("Icons/clock");
    /// <summary>
    /// Kit.CloseButton puts this on a button of 96, where it is drawn at 0.6 of that, or 57.6.
    /// </summary>
    public static Sprite Close => Art.Named("Icons/close");
    public static Sprite Coin => Art.Named("Icons/coin");
    /// <summary>
    /// Few, pile and sack are just pictures. No amounts are tied to them here, so the caller
    /// decides which one suits a sum.
    /// </summary>
    public static Sprite CoinsFew => Art.Named("Icons/coins-few");
    public static Sprite CoinsPile => Art.Named("Icons/coins-pile");
    public static Sprite CoinsSack => Art.Named("Icons/coins-sack");
    public static Sprite Crown => Art.Named("Icons/crown");
    public static Sprite Exclamation => Art.Named("Icons/exclamation");
    public static Sprite Fighter => Art.Named("Icons/fighter");
    public static Sprite Fist => Art.Named("Icons/fist");
    public static Sprite Flag => Art.Named("Icons/flag");
    public static Sprite Flame => Art.Named("Icons/flame");
    public static Sprite Gear => Art.Named("Icons/gear");
    public static Sprite Gift => Art.Named("Icons/gift");
    public static Sprite Hand => Art.Named("Icons/hand");
    /// <summary>
    /// FighterEffects.Revival loads the same picture by its path, so a renamed file has to be
    /// changed there too.
    /// </summary>
    public static Sprite Heart => Art.Named("Icons/heart");
    public static Sprite HeartEmpty => Art.Named("Icons/heart-empty");
    public static Sprite Home => Art.Named("Icons/home");
    public static Sprite Language => Art.Named("Icons/language");
    /// <summary>
    /// The path ends in the language's code. Another language needs a picture and a property of its
    /// own, as nothing here builds the path from a setting.
    /// </summary>
    public static Sprite LanguageEn => Art.Named("Icons/language-en");
    public static Sprite LanguageZh => Art.Named("Icons/language-zh");
    public static Sprite Lightning => Art.Named("Icons/lightning");
    public static Sprite Lock => Art.Named("Icons/lock");
    public static Sprite Mission => Art.Named("Icons/mission");
    public static Sprite Moon => Art.Named("Icons/moon");
    public static Sprite Mouse => Art.Named("Icons/mouse");
    public static Sprite NoNetwork => Art.Named("Icons/no-network");
    public static Sprite Pause => Art.Named("Icons/pause");
    public static Sprite Play => Art.Named("Icons/play");
    public static Sprite Plus => Art.Named("Icons/plus");
    public static Sprite Question => Art.Named("Icons/question");
    public static Sprite Ranking => Art.Named("Icons/ranking");
    public static Sprite Restart => Art.Named("Icons/restart");
    public static Sprite Share => Art.Named("Icons/share");
    public static Sprite Shield => Art.Named("Icons/shield");
    public static Sprite Shop => Art.Named("Icons/shop");
    public static Sprite Skip => Art.Named("Icons/skip");
    public static Sprite Skull => Art.Named("Icons/skull");
    /// <summary>
    /// On and off are separate pictures with no link to the sound setting. Whoever shows one must
    /// swap it when the setting changes.
    /// </summary>
    public static Sprite SoundOff => Art.Named("Icons/sound-off");
    public static Sprite SoundOn => Art.Named("Icons/sound-on");
    public static Sprite Star => Art.Named("Icons/star");
    public static Sprite StarEmpty => Art.Named("Icons/star-empty");
    public static Sprite Swipe => Art.Named("Icons/swipe");
    public static Sprite Tap => Art.Named("Icons/tap");
    public static Sprite Target => Art.Named("Icons/target");
    public static Sprite Trophy => Art.Named("Icons/trophy");
    public static Sprite Upgrade => Art.Named("Icons/upgrade");
    /// <summary>
    /// Works as the sound pair does: the caller picks the picture that fits the current state.
    /// </summary>
    public static Sprite VibrationOff => Art.Named("Icons/vibration-off");
    public static Sprite VibrationOn => Art.Named("Icons/vibration-on");
    public static Sprite Video => Art.Named("Icons/video");
    public static Sprite Xp => Art.Named("Icons/xp");

    /// <summary>White, to be tinted.</summary>
    public static Sprite Belt => Art.Named("Icons/belt");

    /// <summary>White, to be tinted and turned behind a reward.</summary>
    public static Sprite Rays => Art.Named("Icons/rays");

    /// <summary>White, to be tinted.</summary>
    public static Sprite Sparkle => Art.Named("Icons/sparkle");
}
