/*
 * Gives the played fighter its launch punch and its poses. AddSwing hangs a hidden fist on an
 * orbit and leaves one clip player with the animation and another with player.movement, so the
 * launcher must already be set. AddPoses pairs the idle Bob with a cheer. Bob is also used by the
 * canvas model, with its offsets scaled by the unit it is given.
 */
namespace Quibbo.Content;

public static partial class Fighters
{
    /// <summary>
    /// Shared by the fist and its swoosh, so that the line always starts at the fist.
    /// </summary>
    const float SwingReach = 1.5f;

    /// <summary>A big fist that sweeps round the body and across the aim, shown for the moment of a launch.</summary>
    static void AddSwing(Player player, PlayerAnimation animation, Physique physique, SceneObject restingFist)
    {
        // Nine points, 11 degrees apart, make an arc from 0 to 88 degrees that is widest at the
        // fist and narrows to nothing. Being in local space, it turns with the orbit.
        var swoosh = new LineView
        {
            WorldSpace = false,
            Points = [.. Enumerable.Range(0, 9).Select(i => Maths.Direction(i * 11) * SwingReach)],
            Width = 0.7f,
            WidthAlong = Curve.Between(1, 0),
            EndColor = Color.White.WithAlpha(0.2f),
        };
        var fist = Flair.Picture($"{physique.Folder}/fist").At(SwingReach, 0).Turned(-40).Scaled(1.5f).Owner;
        // Two nodes, because two clips work at once: the attack loop turns Orbit while the direct
        // hit shows and scales Punch.
        var punch = Node("Punch", swoosh, fist).Inactive();
        var orbit = Node("Orbit", punch);

        // The fist whistles round a fighter that is tumbling, the louder the faster it turns.
        var whistle = Sfx.Source(Sounds.Whirl);
        var whirl = new RandomSoundWithVolumeBasedOnAngularVel
        {
            _rigidbody = player.thisRigidbody,
            _maxAngularVel = 720,
            _sounds = [whistle],
        }
            .On("Whirl")
            .With(whistle);

        animation._arrowMovement = player.movement;
        // A whole turn at an even pace ends where it began, so the loop has no visible join. The
        // turn is negative, which keeps the swoosh trailing behind the fist.
        animation._attackAnimation = new(Clip.Loop("AttackLoop", 1).Turn(orbit, (0, 0), (1, -360, Ease.Linear)));
        // The resting fist is hidden for exactly as long as the big one is shown, so the fighter
        // never seems to have an extra hand.
        player.movement._directHit = Flair.Clips(
            Clip.Once("DirectHit", 0.28f)
                .At(0, whirl.Play)
                .Show(punch, 0, 0.27f)
                .Hide(restingFist, 0, 0.27f)
                .Scale(punch, (0, 0.85f), (0.08f, 1.1f), (0.2f, 1), (0.28f, 0.7f))
                .Fade(swoosh, (0.12f, 0.9f), (0.24f, 0))
        );
        player.With(orbit.With(animation._attackAnimation), player.movement._directHit, whirl);
    }

    /// <summary>A boxer's bob until there is something to cheer.</summary>
    static void AddPoses(
        Player player,
        PlayerAnimation animation,
        SceneObject figure,
        SceneObject front,
        SceneObject back
    )
    {
        // The fists pump in turn. Added to their resting heights of -0.3 and -0.4, the keys swing
        // both between 0.4 and 1.2, one up as the other is down.
        var celebrate = Clip.Loop("Celebrate", 0.6f)
            .Scale(figure, (0, 1.08f, 0.92f), (0.3f, 0.95f, 1.07f), (0.6f, 1.08f, 0.92f))
            .Turn(figure, (0, -6), (0.3f, 6), (0.6f, -6))
            .Move(front, (0, 0.1f, 0.7f), (0.3f, 0, 1.5f), (0.6f, 0.1f, 0.7f))
            .Move(back, (0, -0.1f, 1.6f), (0.3f, -0.2f, 0.8f), (0.6f, -0.1f, 1.6f))
            .Turn(front, (0, 65))
            .Turn(back, (0, 75));
        // The unit is 1 because this figure is measured in world units.
        animation._celebrationAnimation = Flair.Clips(Bob(figure, front, back, 1), celebrate).Named("Poses");
        animation._celebrationAnimation.PlayOnEnable = true;
        player.With(animation._celebrationAnimation);
    }

    /// <param name="unit">The length of a world unit in the figure's space.</param>
    static Clip Bob(SceneObject figure, SceneObject front, SceneObject back, float unit) =>
        Clip.Loop("Bob", 0.8f)
            .Move(figure, (0, 0, 0), (0.4f, 0, -0.07f * unit), (0.8f, 0, 0))
            .Scale(figure, (0, 1, 1), (0.4f, 1.025f, 0.975f), (0.8f, 1, 1))
            .Move(front, (0, 0, 0), (0.3f, 0.08f * unit, 0.12f * unit), (0.8f, 0, 0))
            .Move(back, (0, 0, 0), (0.5f, 0.06f * unit, 0.1f * unit), (0.8f, 0, 0));
}
