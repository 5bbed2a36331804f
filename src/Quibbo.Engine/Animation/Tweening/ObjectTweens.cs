/*
 * Starts tweens that move, scale and turn a scene object. Plain ones run to an end value through
 * Tweens.To; punches, shakes and relative turns add an offset to the rest value through
 * Tweens.Start. The call itself changes nothing on the object: the tween joins the running list
 * and reads its start value at its first step, after any delay. The object is the target, so
 * KillTweens finds them.
 */
namespace Quibbo.Engine;

/// <summary>Tweens of a scene object's pose. Their target is the object.</summary>
public static class ObjectTweens
{
    extension(SceneObject obj)
    {
        public void KillTweens(bool complete = false) => Tweens.Kill(obj, complete);

        // Position is read anew at each step and only X is replaced, so a TweenY can run beside
        // this one.
        public Tween TweenX(float end, float seconds) =>
            Tweens.To(obj, () => obj.Position.X, x => obj.Position = obj.Position with { X = x }, end, seconds);

        public Tween TweenY(float end, float seconds) =>
            Tweens.To(obj, () => obj.Position.Y, y => obj.Position = obj.Position with { Y = y }, end, seconds);

        public Tween TweenLocalPosition(Vector2 end, float seconds) =>
            Tweens.To(obj, () => obj.LocalPosition, value => obj.LocalPosition = value, end, seconds);

        public Tween TweenLocalX(float end, float seconds) =>
            Tweens.To(
                obj,
                () => obj.LocalPosition.X,
                x => obj.LocalPosition = obj.LocalPosition with { X = x },
                end,
                seconds
            );

        public Tween TweenScale(Vector2 end, float seconds) =>
            Tweens.To(obj, () => obj.LocalScale, value => obj.LocalScale = value, end, seconds);

        public Tween TweenScale(float end, float seconds) => obj.TweenScale(new Vector2(end), seconds);

        /// <summary>Turns to a local angle by the short way.</summary>
        public Tween TweenLocalRotation(float end, float seconds) =>
            Tweens.Start(
                obj,
                seconds,
                () => obj.LocalRotation,
                (start, t) => obj.LocalRotation = ShortWay(start, end, t)
            );

        /// <summary>Turns by an angle, which may be several full turns.</summary>
        public Tween TweenRotationBy(float degrees, float seconds) => obj.Turning(seconds, t => degrees * t);

        /// <summary>Swings out by <paramref name="amount"/> and settles back, <paramref name="vibrato"/> swings a second.</summary>
        public Tween PunchScale(Vector2 amount, float seconds, int vibrato = 10, float elasticity = 1)
        {
            // Half a second at 10 swings a second makes 5 swings, the first of which peaks at t =
            // 0.1. The shape ends at 0, which brings the scale back to rest.
            var punch = Wobble.Punch(seconds, vibrato, elasticity);
            return Tweens.Start(
                obj,
                seconds,
                () => obj.LocalScale,
                (rest, t) => obj.LocalScale = rest + amount * punch(t)
            );
        }

        public Tween ShakePosition(
            float strength,
            float seconds,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        )
        {
            var shake = Wobble.Shake(seconds, vibrato, randomness, fadeOut, Rng.Range(0f, 360f));
            // Linear, because the shake already eases each dart; another ease would bunch the
            // darts together.
            return obj.Shifting(seconds, t => strength * shake(t)).WithEase(Ease.Linear);
        }

        public Tween ShakeRotation(
            float degrees,
            float seconds,
            int vibrato = 10,
            float randomness = 90,
            bool fadeOut = true
        )
        {
            // Only X is used, so the first heading is fixed: a random one would make the first
            // swing's size vary from call to call.
            var shake = Wobble.Shake(seconds, vibrato, randomness, fadeOut, angle: 0);
            return obj.Turning(seconds, t => degrees * shake(t).X).WithEase(Ease.Linear);
        }

        // Adds to the rest value, not the current one, so the steps don't pile up and an offset of
        // 0 restores it.
        Tween Shifting(float seconds, Func<float, Vector2> offset) =>
            Tweens.Start(obj, seconds, () => obj.LocalPosition, (rest, t) => obj.LocalPosition = rest + offset(t));

        Tween Turning(float seconds, Func<float, float> offset) =>
            Tweens.Start(obj, seconds, () => obj.LocalRotation, (rest, t) => obj.LocalRotation = rest + offset(t));
    }

    /// <summary>
    /// From 350 to 10 this climbs by 20 to 370 instead of going back by 340.
    /// </summary>
    static float ShortWay(float from, float to, float t) => from + Maths.AngleBetween(from, to) * t;
}
