/*
 * Builds the banners for the name of a world, for the change to the next one and for the wheel
 * shown when a world is skipped. Each method makes its breaker, wraps it in a Marquee, and fills
 * the breaker's label fields through the out parameters of NameRibbon and Number, which leave the
 * labels empty. The finished player is then stored in _animation; PlayOnEnable is not set here, so
 * starting the clip is left to the banner.
 */
namespace Quibbo.Content;

/// <summary>The short animations that break into play.</summary>
public static partial class Banners
{
    /// <summary>
    /// The world's number and name, down over the water, while the first fight is already under way. It steps aside
    /// for the pause screen, whose row of the world's progress lies in the same place.
    /// </summary>
    public static WorldBreaker WorldName(RulesIsland rules)
    {
        var banner = new WorldBreaker { _rules = rules, _progressData = rules._progressData }.On("WorldBanner");
        var marquee = new Marquee(banner, 2.4f);
        // The order of arguments matters: NameRibbon fills _worldNameText before it is read as
        // words. Read earlier it would still be null, and Opens would silently leave out the fade
        // of the text. The sign's scale also shrinks offsets within it, so the ribbon's 235 counts
        // as 188 and puts it at -397.
        marquee.Screen.With(
            Kit.Group("Sign")
                .At(0, -585)
                .Scaled(0.8f)
                .With(
                    marquee.Opens(
                        NameRibbon(Palette.Teal, out banner._worldNameText).At(0, 235),
                        0.35f,
                        sideways: true,
                        words: banner._worldNameText
                    ),
                    marquee.Pops(Number(Palette.Gold, out banner._worldsCountText, 130).At(-440, 245), 0.5f)
                )
                .ShownIn(Entrance.Fade, StateController.UIState.IN_GAME)
        );
        marquee.Plays(Sounds.Banner, 0.35f);
        // Resume is added before AnimationDone, and both belong to the end of the clip.
        marquee.Show.At(0, banner.Pause).AtEnd(banner.Resume).AtEnd(banner.AnimationDone);
        banner._animation = marquee.Player;
        return banner;
    }

    /// <summary>Ticks off the world that was cleared, and brings on the next.</summary>
    public static NewWorldBreaker NewWorld(RulesIsland rules, params SceneObject[] otherBanners)
    {
        // The moment of the change: the old world has shrunk away, and the new one springs up with
        // the gong and the flash.
        const float Change = 1.35f;
        var banner = new NewWorldBreaker
        {
            _rules = rules,
            _progressData = rules._progressData,
            itemsToDisbaleWhenAnimationStarts = [.. otherBanners],
        }.On("NewWorldBanner");
        var marquee = new Marquee(banner, 3.1f);
        var cleared = Kit.Group("Cleared")
            .With(
                Kit.Title("Banner/WorldCleared", 84).Sized(1200, 120).At(0, 290),
                Number(Palette.Violet, out banner._worldsCountTextOld, 250).At(0, 70),
                NameRibbon(Palette.Violet, out banner._worldTextOld).At(0, -150),
                marquee.Pops(Kit.Icon(Icons.Check, 150).At(115, 10), 0.5f)
            );
        var entered = Kit.Group("Entered")
            .With(
                marquee.Rays(Palette.Gold.WithAlpha(0.55f), 1300).At(0, 70),
                Kit.Title("Banner/NewWorld", 104).Tinted(Palette.Gold).Sized(1200, 140).At(0, 310),
                Number(Palette.Gold, out banner._worldsCountTextNew, 290).At(0, 70),
                NameRibbon(Palette.Coral, out banner._worldTextNew).At(0, -160)
            );
        // With until at 1.35, the cleared group begins to shrink at 1.1 and is gone exactly when
        // the new one starts, so the two never overlap. The check mark inside it needs no end of
        // its own, as it vanishes with its group.
        marquee.Screen.With(marquee.Veil(0.8f), marquee.Pops(cleared, 0, until: Change), marquee.Pops(entered, Change));
        marquee.Plays(Sounds.Stamp, 0.55f);
        marquee.Plays(Sounds.Gong, Change);
        // The flash is looked up when the clip gets here, not while the banner is built, and is
        // skipped if there is none.
        marquee.Show.At(Change, () => ScreenFlash.script?.Flash());
        marquee.Freezes(at: Arrival);
        marquee.Show.AtEnd(banner.AnimationDone);
        banner._animation = marquee.Player;
        return banner;
    }

    /// <summary>A wheel of worlds that turns on by one, over every screen, when a world is skipped.</summary>
    public static NewWorldBreakerCircleWorlds WorldWheel()
    {
        // Radius is the wheel's, Step the degrees between neighbouring icons, and Turn and Turned
        // the seconds at which the wheel starts and stops.
        const float Radius = 900,
            Step = 32,
            Turn = 0.9f,
            Turned = 1.5f;
        var banner = new NewWorldBreakerCircleWorlds
        {
            _progressData = Island.Progress,
            _worldCollection = Worlds.All,
        }.On("WorldWheel");
        var marquee = new Marquee(banner, 3, order: 1500);
        // The hub lies one radius below the window's middle, so the icon at the top of the wheel
        // appears exactly in the frame.
        var wheel = Kit.Group("Wheel").At(0, -Radius);
        // Sizes by place along the rim, with one place more than there are icons. Icon i goes from
        // sizes[i + 1] to sizes[i] as the wheel turns: icon 2 grows from 1 to 1.7 on its way into
        // the frame, while icon 1 shrinks from 1.7 to 1 on leaving it.
        float[] sizes = [0, 1, 1.7f, 1, 0];
        for (var i = 0; i < sizes.Length - 1; i++)
        {
            // The angles are 32, 0, -32 and -64, so icon 1 is in the frame at first and icon 3
            // waits out of sight at size 0. The pictures are still empty, and the order in
            // _worldIcons is the order along the rim.
            var (angle, icon) = ((1 - i) * Step, Kit.Icon(null, 200));
            banner._worldIcons.Add(icon);
            wheel.With(icon.At(Maths.Direction(90 + angle) * Radius).Turned(angle).Scaled(1.25f));
            marquee.Show.Scale(icon.Owner, (Turn, sizes[i + 1]), (Turned, sizes[i]));
        }

        var left = Kit.Group("Left")
            .With(
                NameRibbon(Palette.Violet, out banner._worldTextOld),
                Number(Palette.Violet, out banner._worldsCountTextOld, 130).At(0, 125)
            );
        var entered = Kit.Group("Entered")
            .With(
                NameRibbon(Palette.Coral, out banner._worldTextNew),
                Number(Palette.Gold, out banner._worldsCountTextNew, 130).At(0, 125)
            );
        var window = Kit.Group("Window")
            .At(0, 130)
            .With(
                marquee.Rays(Palette.Gold.WithAlpha(0.4f), 1100),
                wheel,
                Kit.Icon(Art.Named("Banners/circle-frame"), 520)
            );
        // Both names take the same place, so the old one is gone at 1.2 before the new one springs
        // up at 1.3.
        marquee.Screen.With(
            marquee.Veil(0.92f).Solid(),
            marquee.Pops(window, 0),
            marquee.Pops(left.At(0, -270), 0.1f, until: Turn + 0.3f),
            marquee.Pops(entered.At(0, -270), Turned - 0.2f)
        );
        marquee.Plays(Sounds.Whoosh, Turn);
        marquee.Plays(Sounds.Gong, Turned - 0.2f);
        // Turning by one Step brings each icon to where its neighbour was, over the same span in
        // which the sizes change.
        marquee.Show.Turn(wheel.Owner, (Turn, 0), (Turned, Step, Ease.InOutBack)).AtEnd(banner.AnimationDone);
        (banner._animation, banner.container) = (marquee.Player, marquee.Screen.Owner);
        return banner;
    }

    static Image NameRibbon(Color color, out Label name) =>
        Kit.Picture(Art.Named("Banners/ribbon-plain"))
            .Tinted(color)
            .Wide(1150)
            .With(name = Kit.Title(size: 70).Sized(860, 100).At(0, 16));

    static Image Number(Color color, out Label number, float size) => Kit.Badge(color, out number, size);
}
