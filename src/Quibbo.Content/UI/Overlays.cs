namespace Quibbo.Content;

/// <summary>Makes any <see cref="Overlay"/> a finished screen, and caches it as a template under its name.</summary>
public static partial class Overlays
{
    const float UsualDim = 0.72f;
    const float InTime = 0.32f;
    const float OutTime = 0.18f;
    const int AfterglowOrder = 99;

    /// <summary>A panel with a title over a dimmed scene. <paramref name="fill"/> gets the overlay and the panel.</summary>
    /// <param name="title">Without a term, the game writes the <see cref="TitleOf"/> the panel.</param>
    public static T Dialog<T>(
        string name,
        string? title,
        float width,
        float height,
        Action<T, Image> fill,
        bool closable = true
    )
        where T : Overlay, new() =>
        Screen<T>(
            name,
            (overlay, stage) =>
            {
                stage.With(Kit.Dialog(title, width, height).At(0, -24).As(out var panel));
                fill(overlay, panel);
                panel.With(closable ? Buttons.Close() : null);
            }
        );

    /// <summary>
    /// A free stage, as large as the screen, over a dimmed scene. It swells in with a sound, and an
    /// <see cref="OverlayAnimated"/> also shrinks out. What is put on the overlay itself lies above it and does not scale.
    /// </summary>
    public static T Screen<T>(string name, Action<T, Box> fill, float dim = UsualDim)
        where T : Overlay, new() =>
        Catalog.Template<T>(
            name,
            overlay =>
            {
                overlay.targetCameraName = CanvasCamera.UICameraName;
                overlay.With(overlay.canvasForSorting = new Canvas(), new CanvasGroup().As(out var whole));
                overlay.With(Kit.Dim(dim), Kit.Group("Stage").Stretched().As(out var stage));
                overlay.With(Motion(overlay, whole, stage));
                if (overlay is not OverlayAnimated && dim > 0)
                    overlay.With(Lifting(dim));
                if (dim > 0)
                    overlay.With(Covering(overlay.canvasForSorting));
                fill(overlay, stage);
                overlay.Owner.SeenByTheUICamera();
            }
        );

    /// <summary>A screen over a dimmed scene hides the one that it opens over, rather than show it through its dim.</summary>
    internal static FullScreenUI Covering(Canvas canvas) => new() { _canvas = canvas };

    /// <summary>The label on a dialog's ribbon.</summary>
    public static Label TitleOf(Image panel) => panel.Owner.FindChild("ribbon")!.GetInChildren<Label>()!;

    /// <summary>The dim of a closed screen, lifting under whatever opens next.</summary>
    internal static Afterglow Lifting(float dim) => new() { template = Veil(dim) };

    static SceneObject Veil(float dim) =>
        Catalog.Template(
            $"Afterglow{dim}",
            glow =>
            {
                var (veil, closing) = (Kit.Dim(dim).Solid(false), Sfx.Player(Sounds.Close));
                var lift = Clip.Once("Lift", InTime)
                    .Fade(veil, (0, dim), (InTime, 0, Ease.InQuad))
                    .At(0, closing.PlayAndMoveToRoot)
                    .AtEnd(glow.Destroy);
                glow.With(
                    Kit.Screen("Veil", AfterglowOrder).With(new CanvasCamera(), veil, closing),
                    new ClipPlayer(lift) { PlayOnEnable = true, UsesRealTime = true }
                );
            }
        );

    static ClipPlayer Motion(Overlay overlay, CanvasGroup whole, Box stage)
    {
        var (opening, closing) = (Sfx.Player(Sounds.Open), Sfx.Player(Sounds.Close));
        stage.With(new CanvasGroup().As(out var controls));
        var player = new ClipPlayer(
            Clip.Once(OverlayAnimated.ScaleInClip, InTime)
                .Scale(stage.Owner, (0, 0.7f), (InTime, 1, Ease.OutBack))
                .Track(alpha => whole.Alpha = alpha, (0, 0), (InTime / 2, 1))
                .At(0, opening.PlayAndMoveToRoot)
                .At(0, () => controls.TakesPointer = true)
        )
            .On("Motion")
            .With(opening, closing);

        // Any other overlay is gone in the tick in which it closes.
        if (overlay is not OverlayAnimated animated)
            return player.Set(it => it.PlayOnEnable = true);

        (animated._anim, animated._animContainer) = (player, stage);
        player.Clips.Add(
            Clip.Once(OverlayAnimated.ScaleOutClip, OutTime)
                .Scale(stage.Owner, (0, 1), (OutTime, 0.8f, Ease.InBack))
                .Track(alpha => whole.Alpha = alpha, (0, 1), (OutTime, 0, Ease.InQuad))
                .At(0, closing.PlayAndMoveToRoot)
                .At(0, () => controls.TakesPointer = false)
                .AtEnd(animated.DoneCloseAnimation)
        );
        return player;
    }
}
