/*
 * Builds the banners that warn of a boss, present it by name and announce treasure. A breaker must
 * sit on an object before its Marquee is made; pieces then go on the marquee's screen, while their
 * motion, sounds and callbacks go into its one clip, Show. The end of that clip calls
 * AnimationDone. Warn serves both warnings and hands the player to the banner, whereas Treasure
 * and Intro set PlayOnEnable so that the clip starts by itself.
 */
using static Quibbo.Content.Moves;

namespace Quibbo.Content;

public static partial class Banners
{
    /// <summary>A banner freezes the fight only once the player has glided to the start of the new island.</summary>
    const float Arrival = 0.55f;

    static readonly Color Danger = Color.Hex(0xe8384f);

    /// <summary>A warning that plays as soon as it is active, while play goes on.</summary>
    public static BossBreakerTutorial TutorialBoss => Catalog.Template<BossBreakerTutorial>("TutorialBossBanner", Warn);

    /// <summary>Plays once, and is gone.</summary>
    public static TreasureBreaker Treasure =>
        Catalog.Template<TreasureBreaker>(
            "TreasureBanner",
            banner =>
            {
                var marquee = new Marquee(banner, 1.9f);
                var crest = Kit.Group("Crest")
                    .At(0, 110)
                    .With(
                        marquee.Rays(Palette.Gold.WithAlpha(0.7f), 1200),
                        Kit.Icon(Art.Named("Banners/treasure-crest"), 500)
                    );
                marquee.Screen.With(
                    marquee.Veil(0.55f),
                    marquee.Pops(crest, 0.1f),
                    marquee.Opens(
                        NameRibbon(Palette.Coral, out var caption).At(0, -170),
                        0.25f,
                        sideways: true,
                        words: caption
                    )
                );
                // NameRibbon leaves its label without a term, so the words have to be supplied
                // here.
                caption.With(new TermLabel { Term = "Banner/Treasure" });
                marquee.Plays(Sounds.Win, 0.1f);
                marquee.Show.AtEnd(banner.AnimationDone);
                marquee.Player.PlayOnEnable = true;
                // The ribbon starts at 0.25 and takes 0.3 to open, so the freeze at 0.55 falls
                // just as it is fully open. The clip only pauses; the banner is given the controls
                // needed to resume.
                banner.pauseControls = marquee.Freezes(at: Arrival);
            }
        );

    /// <summary>
    /// Made anew on each call, as it carries the caller's rules. On has to come before Set, because
    /// Warn makes a Marquee and that needs a banner already on an object.
    /// </summary>
    public static BossBreaker BossWarning(RulesIsland rules) =>
        new BossBreaker { _rules = rules }
            .On("BossWarning")
            .Set(Warn);

    /// <summary>Stops the fight, presents the boss by name, and lets it have its say.</summary>
    public static BossBreakerAdvanced Intro(BossKind kind)
    {
        // The first two are seconds in Show, each shared by a piece and its sound or callback, so
        // that they move together.
        const float Entrance = 0.45f,
            Speech = 1.1f,
            TailShift = 260;
        var banner = new BossBreakerAdvanced().On("BossIntro");
        var marquee = new Marquee(banner, 3.5f);
        var portrait = Kit.Icon(Art.Named($"{kind.Folder}/portrait"), 660).Scaled(-1, 1);
        var model = new BossAnimationUI { _introAnimation = Marquee.Clips(Roar(portrait.Owner)) };
        // Stand is scaled by Pops, this group is moved by Enter and the portrait is swung by Roar.
        // Nesting them keeps the clips from driving the same object.
        var figure = Kit.Group("Boss").With(model, model._introAnimation, portrait);
        var intro = new BossIntro
        {
            breaker = banner,
            pauseControls = marquee.Freezes(at: Arrival),
            _bossIntroAnimation = Marquee.Clips(
                Clip.Once("Enter", 0.7f)
                    .Move(figure.Owner, (0, 1300, 90), (0.3f, 0, 0, Ease.OutBack))
                    .At(0.6f, model.PlayIntro)
            ),
            _lineEffectAnimation = SpeedLines(out var lines),
        };

        // The bubble starts without text; its label goes to the BossIntroSpeechBubble along with
        // the boss's lines and defeat count.
        var bubble = Kit.Bubble(null, out var words, 700, 180).At(-290, 240);
        words.FontSize = 54;
        bubble.With(
            new BossIntroSpeechBubble
            {
                speechBubbleText = words,
                bossIntroText = kind.Lines,
                bossDeaths = Stats.BossDefeats(kind.World),
            }
        );
        // Relies on the tail being the bubble's first child. The bubble stands left of the boss,
        // so the shift to the right brings the tail nearer to him.
        bubble.Owner.Children[0].Require<Box>().AnchoredPosition += new Vector2(TailShift, 0);
        var name = Kit.Group("Name")
            .At(-340, -70)
            .Turned(4)
            .With(
                Kit.Title(kind.Term("Title"), 54).Tinted(Palette.Gold).Sized(660, 80).At(0, 100),
                Kit.Title(kind.Term("Name"), 140).Sized(660, 180).At(0, -25)
            );
        banner.With(intro);
        marquee.Screen.With(
            marquee.Veil(0.6f, 0.1f),
            marquee.Opens(marquee.HazardBand(Danger, 440).At(0, -40).With(lines), 0.15f),
            marquee.Pops(name, 0.6f),
            marquee.Pops(Kit.Group("Stand").At(365, -20).With(figure), Entrance),
            marquee.Pops(bubble, Speech),
            intro._bossIntroAnimation,
            intro._lineEffectAnimation
        );
        marquee.Plays(Sounds.BossBanner, 0.15f);
        marquee.Plays(kind.Voice.Attack, Speech);
        marquee.Plays(Sounds.SpeechBlipDeep, Speech + 0.5f);
        // Enter starts at 0.45 and calls PlayIntro 0.6 later, so the roar begins at 1.05, just
        // ahead of the bubble and the voice at 1.1.
        marquee.Show.At(0, intro.PlayLineEffect).At(Entrance, intro.PlayBossIntro).AtEnd(intro.AnimationDone);
        marquee.Player.PlayOnEnable = true;
        return banner;
    }

    /// <summary>
    /// The size swings five times between 0.96 and 1.04 over the whole clip, while the tilt of 4 to
    /// either side is over by half time. Swing ends at its middle, so the portrait comes to rest at
    /// size 1 and upright.
    /// </summary>
    static Clip Roar(SceneObject portrait) =>
        Clip.Once("Roar", 1.4f)
            .Scale(portrait, Swing(0, 1.4f, 0.04f, 5, middle: 1))
            .Turn(portrait, Swing(0, 0.7f, 4, 4));

    static ClipPlayer SpeedLines(out Box lines)
    {
        const int Count = 9;
        lines = Kit.Group("Lines");
        var rush = Clip.Loop("Rush", 0.5f);
        for (var i = 0; i < Count; i++)
        {
            // Stepping by four through nine lanes scatters the starts without a pattern that shows.
            var line = Kit.Block(Color.White.WithAlpha(0.22f))
                .Sized(700, 8 + i % 3 * 7)
                .At((i * 4 % Count - Count / 2) * 300, (i - Count / 2) * 40);
            // Each line runs 1400 to the left in half a second. It is invisible at both ends of
            // the loop, which hides the jump back to the start.
            rush.Move(line.Owner, (0, 700, 0), (0.5f, -700, 0, Ease.Linear))
                .Fade(line, (0, 0), (0.25f, 0.3f), (0.5f, 0));
            lines.With(line);
        }
        return Marquee.Clips(rush);
    }

    /// <summary>
    /// Takes the base type that both warning banners share, so one method can build either.
    /// </summary>
    static void Warn(BossWarningBreaker banner)
    {
        var marquee = new Marquee(banner, 2.2f);
        var band = marquee
            .HazardBand(Danger, 260)
            .At(0, 200)
            .With(
                Kit.Title("Banner/Boss", 150).Sized(700, 190).At(150, 0),
                Kit.Icon(Art.Named("Banners/skull-crest"), 380).At(-340, 0)
            );
        (banner._animation, banner._soundRumble) = (marquee.Player, Sfx.Source(Sounds.Rumble));
        marquee.Screen.With(marquee.Opens(band, 0), banner._soundRumble);
        marquee.Plays(Sounds.BossBanner, 0);
        marquee.Show.At(0, banner.Pause).At(0.3f, banner.Resume).AtEnd(banner.AnimationDone);
    }
}
