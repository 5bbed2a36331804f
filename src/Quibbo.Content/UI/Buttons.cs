namespace Quibbo.Content;

/// <summary>
/// Makes any <see cref="UIButton"/> a finished one, on an object of its own: it sinks, lifts, sounds, punches, shakes when it
/// denies a click and turns grey when it is disabled. Each of these returns the button, ready to be placed.
/// </summary>
public static class Buttons
{
    const float DisabledAlpha = 0.6f;

    extension<T>(T button)
        where T : UIButton
    {
        public T Captioned(ButtonLook look, string? term, float width = 320, float height = 120, Sprite? icon = null) =>
            button.Wearing(Kit.Button(look, term, width, height, icon));

        public T Iconic(ButtonLook look, Sprite icon, float size = 104) =>
            button.Wearing(Kit.IconButton(look, icon, size));

        /// <summary>Takes any button of the kit as its face.</summary>
        public T Wearing(ButtonFace face)
        {
            // The reactions move an inner body, so that they turn about its middle however the button is anchored.
            face.With(button, Kit.Group("Body").Stretched().With(face.Base, face.Face).With(Reactions()));
            return button
                .Sounding()
                .With(Greying(face.Base, Looks.Grey.Base, face.Label), Greying(face.Face, Looks.Grey.Face, face.Icon));
        }

        /// <summary>Takes any other piece, such as a card, as its body. It gets the reactions but no disabled look.</summary>
        public T Around(Graphic piece) =>
            button
                .On(piece.Owner.Name)
                .Sized(piece.Box.Size.X, piece.Box.Size.Y)
                .Sounding()
                .With(Kit.Group("Body").Stretched().With(piece.Solid().Stretched()).With(Reactions()));

        /// <summary>Only the sounds and the vibration, for a button that has its object and its looks already.</summary>
        public T Sounding(ButtonSound? yes = null) =>
            button.With(new ButtonSounds { yesSoundPrefab = yes }, new ButtonVibration());

        /// <summary>Says this term in a toast when it denies a click.</summary>
        public T Excusing(string term) => button.Set(it => it.Body().Require<ButtonDeniedReaction>().term = term);

        /// <summary>Beats until it is pressed.</summary>
        public T Pulsing(bool restsUnderOverlays = false) =>
            button.Set(it =>
                it.Body()
                    .With(
                        new ButtonAttentionPulse
                        {
                            scaleTo = new(0.06f),
                            vibrato = 3,
                            elasticity = 0.5f,
                            delay = 0.8f,
                            pauseAttentionSeekingWhenOverlaysAreVisible = restsUnderOverlays,
                        }
                    )
            );

        /// <summary>Wags until it is pressed.</summary>
        public T Shaking() => button.Set(it => it.Body().With(new ButtonAttentionShake { amount = 6, delay = 1.6f }));

        /// <summary>Sparkles until it is pressed.</summary>
        public T Shining() =>
            button.Set(it => it.Body().With(new ButtonAttentionShine { _shineImage = Icons.Sparkle, delay = 1.2f }));

        /// <summary>Stays disabled for its first moment, so that a tap meant for the game does not land on it.</summary>
        public T Delayed(float seconds = 0.75f) =>
            button.With(new ButtonCantClickBeforeTimeHasPassed { _minTimeBeforeClick = seconds });

        /// <summary>Its <c>Label</c>, its <c>Icon</c>, and the <c>Face</c> on which more can be put.</summary>
        public ButtonFace Parts() => button.Require<ButtonFace>();

        /// <summary>What its reactions move; the place for other attention effects.</summary>
        public SceneObject Body() => button.Owner.FindChild("Body")!;
    }

    /// <summary>Gives a button that has its object the loader that it runs.</summary>
    public static T Loading<T>(this T button, string scene)
        where T : UIButton => button.With(new SceneLoader { _level = scene, _function = SceneLoader.Function.None });

    public static ButtonMethodCaller Calling(Action call) => new() { onClick = call };

    public static ButtonOpenOverlay Opening(Overlay template, bool cached = false) =>
        new() { _target = template, _usedCache = cached };

    /// <summary>The cross on a panel's corner, which dismisses the overlay.</summary>
    public static ButtonCloseOverlay Close() => new ButtonCloseOverlay().Wearing(Kit.CloseButton());

    /// <summary>A question mark that opens a message.</summary>
    public static ButtonOpenHelpOverlay Help(
        string headerTerm,
        string bodyTerm,
        Sprite? picture = null,
        float size = 80
    ) =>
        new ButtonOpenHelpOverlay
        {
            target = Overlays.Message,
            headerText = headerTerm,
            bodyText = bodyTerm,
            sprite = picture,
        }
            .Iconic(Looks.Teal, Icons.Question, size)
            .Named("Help");

    static IEnumerable<SceneElement> Reactions() =>
        [
            new ButtonPunchScaleOnClick
            {
                scaleTo = new(0.07f),
                vibrato = 10,
                elasticity = 0.4f,
            },
            new ButtonDeniedReaction { shakeAmount = 4, shakeTime = 0.06f },
        ];

    static ButtonVisualIndicator Greying(Image background, Sprite grey, Graphic? content)
    {
        var color = content?.Color ?? Color.White;
        return new()
        {
            _background = background,
            _graphics = content is null ? [] : [content],
            _buttonsGraphicInfo = new()
            {
                enabledBackgroundGraphic = background.Sprite,
                disabledBackgroundGraphic = grey,
                enabledGraphicsColor = new() { color = color },
                disabledGraphicsColor = new() { color = color.WithAlpha(DisabledAlpha) },
            },
        };
    }
}
