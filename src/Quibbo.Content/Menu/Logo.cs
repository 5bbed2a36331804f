/*
 * Builds the name from letter sprites and animates it in two ways. Intro drops the letters in at
 * full size, strikes the gong, then shrinks and moves the word to the menu's place while the
 * overlay fades out. Landing starts with the word already there, drops the letters in and goes on
 * to a looping ripple. Both take the word from Word and the entrance from DropIn, and share
 * MenuScale and MenuHeight, which keeps the two logos matched.
 */
namespace Quibbo.Content;

/// <summary>The game's name on a canvas: over the menu, and as the intro that flies there.</summary>
public static class Logo
{
    const float MenuScale = 0.6f,
        MenuHeight = 352,
        Tilt = 4;

    /// <summary>
    /// X is where the letter's pivot stands, before the word is scaled. The number of letters also
    /// sets how long DropIn and the ripple last.
    /// </summary>
    static readonly (char Letter, float X)[] _letters =
    [
        ('q', -446),
        ('u', -244),
        ('i', -84),
        ('b', 72),
        ('b', 252),
        ('o', 448),
    ];

    /// <summary>It ends exactly over the menu's own logo, so that the one seems to become the other.</summary>
    public static OverlayLogoIntro Intro =>
        Catalog.Template<OverlayLogoIntro>(
            "OverlayLogoIntro",
            overlay =>
            {
                // Seconds into the clip. The sixth letter lands at 0.8, just as the word swells to
                // its largest after the gong; from leave to arrive the burst closes and the word
                // flies.
                const float gong = 0.75f,
                    leave = 1.45f,
                    arrive = 1.85f,
                    end = 2.1f;
                var word = Word(out var letters);
                var sky = Kit.Backdrop(Palette.Violet, Palette.Plum);
                var burst = Fireworks.Sunburst(Palette.Gold, 1500);
                var stage = Kit.Group("Stage").Stretched().With(burst, word);
                // Made before the clip, which calls its methods. Its two sources must also join
                // its object, as the last line here does.
                var breaker = overlay._breaker = new()
                {
                    _gong = Sfx.Source(Sounds.Gong),
                    _swoosh1 = Sfx.Source(Sounds.Whoosh),
                };
                // Sits on the overlay itself, so its fade takes sky and stage together.
                var whole = new CanvasGroup();
                var clip = Clip.Once("Intro", end)
                    .At(0.1f, breaker.PlaySwoosh1)
                    .At(gong, breaker.PlayGong)
                    .Scale(
                        burst.Owner,
                        (gong, 0),
                        (gong + 0.3f, 1, Ease.OutCubic),
                        (leave, 1),
                        (arrive, 0, Ease.InQuad)
                    )
                    .Confetti(burst, gong)
                    .Scale(
                        word.Owner,
                        (gong - 0.05f, 1),
                        (gong + 0.05f, 1.15f),
                        (gong + 0.4f, 1, Ease.OutBack),
                        (leave, 1),
                        (arrive, MenuScale)
                    )
                    .Move(word.Owner, (leave, 0, 0), (arrive, -Menu.ColumnRoom / 2, MenuHeight))
                    .Fade(whole, (arrive - 0.05f, 1), (end, 0))
                    .AtEnd(breaker.AnimationDone);
                DropIn(clip, letters, start: 0.1f);

                overlay.targetCameraName = CanvasCamera.UICameraName;
                overlay.With(overlay.canvasForSorting = new Canvas(), whole, sky, stage);
                overlay.With(breaker.On("Breaker").With(new ClipPlayer(clip), breaker._gong, breaker._swoosh1));
            }
        );

    /// <summary>The menu's logo, which is done once its letters have landed and then ripples now and again.</summary>
    public static Breaker Landing()
    {
        var word = Word(out var letters).At(0, MenuHeight).Scaled(MenuScale);
        var breaker = new Breaker();
        // Six letters need 0.35 + 0.35 = 0.7 seconds to land, which fits in 0.75; a seventh would
        // end at 0.77 and overrun the clip.
        var (landing, ripple) = (Clip.Once("Land", 0.75f), Clip.Loop("Ripple", 4));
        DropIn(landing, letters, start: 0);
        foreach (var (i, letter) in letters.Index())
        {
            // The last letter starts at 2.85 and is down by 3.45, inside the loop of 4 seconds.
            var time = 2.4f + 0.09f * i;
            ripple.Move(letter, (time, 0, 0), (time + 0.2f, 0, 34), (time + 0.6f, 0, 0, Ease.OutBounce));
        }

        var player = new ClipPlayer(landing, ripple) { PlayOnEnable = true };
        // Added once the player exists, since the second handler uses it to start the ripple by
        // name.
        landing.AtEnd(breaker.AnimationDone).AtEnd(() => player.Play(ripple.Name));
        word.With(breaker, player);
        return breaker;
    }

    static Box Word(out SceneObject[] letters)
    {
        letters =
        [
            .. _letters.Select(it =>
                Kit.Picture(Art.Named($"Logo/letter-{it.Letter}")).Set(OnItsPivot).At(it.X, 0).Owner
            ),
        ];
        return Kit.Group("Logo").Turned(Tilt).With(letters.AsEnumerable());

        // Letters scale and turn about the pivot stored in their sprite rather than the middle of
        // their box.
        static void OnItsPivot(Image image) => image.Box.Pivot = image.Sprite!.Pivot;
    }

    /// <summary>
    /// Each letter starts 0.07 seconds after the one before and takes 0.35 to grow from nothing and
    /// turn upright, so several are in motion at once.
    /// </summary>
    static void DropIn(Clip clip, SceneObject[] letters, float start)
    {
        foreach (var (i, letter) in letters.Index())
        {
            var time = start + 0.07f * i;
            clip.Scale(letter, (time, 0), (time + 0.35f, 1, Ease.OutBack))
                .Turn(letter, (time, 50), (time + 0.35f, 0, Ease.OutBack));
        }
    }
}
