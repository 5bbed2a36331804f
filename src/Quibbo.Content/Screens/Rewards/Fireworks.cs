namespace Quibbo.Content;

/// <summary>The light, confetti and pops that reward screens are made of.</summary>
public static class Fireworks
{
    const float GoldenAngle = 137.5f;

    static readonly Color[] _confettiColors = [Palette.Gold, Palette.Coral, Palette.Teal, Palette.Cream, Palette.Leaf];

    /// <summary>One of some points that fill the unit disc evenly.</summary>
    public static Vector2 Scatter(int index, int count) =>
        Maths.Direction(index * GoldenAngle) * MathF.Sqrt((index + 0.5f) / count);

    /// <summary>Slowly turning rays round a glow.</summary>
    public static Box Sunburst(Color color, float size = 900) =>
        Kit.Group("Sunburst")
            .With(
                Kit.Rays(size).Tinted(color.WithAlpha(0.75f)).With(new RotateAnimation { speed = -18 }),
                Kit.Picture(Shapes.Glow).Tinted(Color.Lerp(color, Color.White, 0.5f).WithAlpha(0.8f)).Sized(size * 0.7f)
            );

    /// <summary>A label that is closed until it is shown, and then pops open round its text.</summary>
    public static RewardAnimationNotification Banner(Color color, float textSize) =>
        Unfolding(Kit.Card(color).Solid(false).Stretched(), Kit.Title(size: textSize).At(0, 6));

    /// <summary>The same on the ribbon that heads every dialog.</summary>
    public static RewardAnimationNotification Headline() =>
        Unfolding(Kit.Picture(Art.Named("Kit/ribbon")).Stretched(-70, -4, -70, -4), Kit.Title(size: 60).At(0, 12));

    static RewardAnimationNotification Unfolding(Image background, Label text)
    {
        var banner = new RewardAnimationNotification
        {
            _autoShow = false,
            _autoHide = false,
            _backgroundImages = background.Set(it => it.Enabled = false),
            _container = Kit.Group("Container").Sized(120),
            _text = text.Fitted(),
        };
        return banner
            .On("Banner")
            .With(banner._container.With(background, Kit.Group("Window").Stretched().With(new Mask(), text)));
    }

    extension(Clip clip)
    {
        /// <summary>Keeps a piece at no size until it springs up.</summary>
        public Clip Pop(Component piece, float time, float seconds = 0.35f) =>
            clip.Scale(piece.Owner, (time, 0), (time + seconds, 1, Ease.OutBack));

        /// <summary>Plays a sound, which is hung on <paramref name="holder"/> and outlasts it.</summary>
        public Clip Sounding(float time, Sound sound, Component holder)
        {
            holder.With(Sfx.Player(sound, spread: 0).As(out var player));
            return clip.At(time, player.PlayAndMoveToRoot);
        }

        /// <summary>Throws confetti and sparkles out of the middle of a box.</summary>
        public Clip Confetti(Box source, float time, int count = 26)
        {
            Image Piece(int i) =>
                Kit.Icon(i % 3 == 0 ? Icons.Sparkle : Art.Named("Effects/confetti"), i % 3 == 0 ? 76 : 44)
                    .Tinted(_confettiColors[i % _confettiColors.Length]);

            return clip.Burst(source, time, [.. Enumerable.Range(0, count).Select(Piece)]);
        }

        /// <summary>The same with copies of a picture, such as coins.</summary>
        public Clip Shower(Box source, float time, Sprite picture, int count = 14) =>
            clip.Burst(source, time, [.. Enumerable.Range(0, count).Select(i => Kit.Icon(picture, 64 + i % 3 * 14))]);

        Clip Burst(Box source, float time, Image[] pieces)
        {
            foreach (var (i, piece) in pieces.Index())
            {
                var spot = Scatter(i, pieces.Length);
                var peak = (spot.Normalized() * 0.5f + spot * 0.5f) * new Vector2(560, 330);
                var (top, end) = (time + 0.45f, Math.Min(time + 1 + i % 4 * 0.1f, clip.Length));
                source.With(piece.Inactive());
                clip.Show(piece.Owner, time, end)
                    .Move(
                        piece.Owner,
                        (time, 0, 0),
                        (top, peak.X, peak.Y, Ease.OutCubic),
                        (end, peak.X * 1.1f, peak.Y - 130, Ease.InQuad)
                    )
                    .Turn(piece.Owner, (time, 0), (end, (i % 2 == 0 ? 1 : -1) * (120 + 25 * i), Ease.OutQuad))
                    .Scale(piece.Owner, (end - 0.3f, 1), (end, 0));
            }
            return clip;
        }
    }
}
