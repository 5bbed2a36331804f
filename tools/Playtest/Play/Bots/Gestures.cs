namespace Quibbo.Playtest;

/// <summary>What a bot's finger does.</summary>
static class Gestures
{
    const float SwipeLength = 120,
        ArrowDegreesPerSecond = 360,
        GlanceTime = 0.12f;

    static Vector2 Rest => Display.Size / 2;

    extension(Playthrough game)
    {
        public void Tap(Vector2 pixel)
        {
            game.Touch(FingerPhase.Began, pixel);
            game.Touch(FingerPhase.Ended, pixel);
        }

        /// <summary>Launches the fighter, with whichever device it has.</summary>
        /// <param name="hold">Seconds for which the finger charges before the bot looks.</param>
        /// <param name="reaction">Seconds from looking to letting go.</param>
        /// <param name="aim">Gives the angle for a launch that is so many seconds away.</param>
        public void Launch(Player fighter, float hold, float reaction, Func<float, float> aim)
        {
            game.Touch(FingerPhase.Began, Rest);
            game.Touch(FingerPhase.Moved, Rest + Vector2.UnitY * SwipeLength);
            game.Wait(hold);
            var end = Rest;
            if (fighter.movement.controls is SwipeControls)
            {
                end += Maths.Direction(aim(reaction)) * SwipeLength;
                game.Wait(reaction - 2 * Clock.TickLength);
                game.Touch(FingerPhase.Moved, end);
            }
            else
            {
                game.AwaitArrow(fighter.movement.controls, aim);
            }
            game.Touch(FingerPhase.Ended, end);
        }

        // The arrow turns clockwise, and has passed every angle after a second.
        void AwaitArrow(Controls device, Func<float, float> aim)
        {
            for (var waited = 0f; waited < 1.2f; waited += GlanceTime)
            {
                var left = Maths.Wrap(device.GetAngle() - aim(GlanceTime), 360) / ArrowDegreesPerSecond;
                game.Wait(MathF.Min(left, GlanceTime) - Clock.TickLength);
                if (left <= GlanceTime)
                    return;
            }
        }

        void Touch(FingerPhase phase, Vector2 pixel) => game.Tick(InputEvent.Touch(0, phase, pixel));
    }
}
