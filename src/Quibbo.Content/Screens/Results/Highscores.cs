/*
 * Shows the player's best scores on two boards, all-time and daily, and celebrates a run that
 * passes them. BestOn ties a label to a board; the plaques of the dialog use it, and so does the
 * score card. Celebration is built for one set of rules and stays in the HUD, with its crown
 * hidden until the clip shows it.
 */
using Quenwick.HighscoreV2;

namespace Quibbo.Content;

/// <summary>The player's own bests, and the fuss that is made when one is passed.</summary>
public static class Highscores
{
    public static OverlayHighscore Screen =>
        Overlays.Dialog<OverlayHighscore>(
            "OverlayHighscore",
            "Highscore/Title",
            1000,
            600,
            (overlay, panel) =>
            {
                // Names the same boards as the plaques below; a plaque for another board needs its
                // board here too.
                overlay.With(new HighscoreRefreshOnEnable { _leaderboards = [Boards.AllTime, Boards.Daily] });
                // Each plaque is 424 wide, so at 228 from the centre they leave 32 between them
                // and 60 at either side.
                panel.With(
                    Plaque(Boards.AllTime, "Highscore/AllTime", Icons.Trophy, Palette.Coral).At(-228, -8),
                    Plaque(Boards.Daily, "Highscore/Today", Icons.Calendar, Palette.Teal).At(228, -8)
                );
            }
        );

    /// <summary>The best score as it stands when the label is first switched on.</summary>
    public static Label BestOn(NativeLeaderboard board, float size) =>
        Kit.Title(size: size).As(out var text).With(new HighscoreUIText { _leaderboard = board, _text = text });

    /// <summary>For a HUD: a banner for either best, and for the all-time one a crown beside the score.</summary>
    public static Box Celebration(RulesSinglePlayerWithHighscore rules)
    {
        var crown = Kit.Icon(Icons.Crown, 84).Turned(16).Inactive();
        var effect = new HighscoreBeatEffectScoreboardSingplayer
        {
            rules = rules,
            particlesSystems = [Results.Confetti(1)],
        };
        // The object has to exist before the clip, which plays its sound there.
        var spot = effect.On("Crown").Pinned(Anchor.Top, Anchor.Center, -160, -70);
        // The confetti does not play when enabled, so its burst waits for the call at time 0,
        // together with the crown and the sound.
        effect._animation = new(
            Clip.Once("Crown", 0.5f)
                .Show(crown.Owner)
                .Pop(crown, 0, 0.5f)
                .At(0, effect.PlayParticles)
                .Sounding(0, Sounds.Highscore, spot)
        );
        var banners = new HighscoreCelebrationParticles
        {
            _rules = rules,
            icon = Icons.Sparkle,
            colorHighscore = Palette.Gold,
            colorDailyHighscore = Palette.Leaf,
        };
        // Only the crown is inactive. The object that carries the effect stays on, or the effect
        // could not respond to the score.
        return spot.With(effect._animation, crown, effect.particlesSystems[0], banners).InPlay();
    }

    static Image Plaque(NativeLeaderboard board, string term, Sprite icon, Color color) =>
        Kit.Card(color, 424, 450)
            .With(
                Kit.Rays(330)
                    .Tinted(Palette.Cream.WithAlpha(0.45f))
                    .At(0, 45)
                    .With(new RotateAnimation { speed = -12 }),
                Kit.Title(term, 50).AlongTop(64, 22, 24),
                Kit.Icon(icon, 170).At(0, 45),
                BestOn(board, 130).Wide(370).At(0, -122)
            );
}
