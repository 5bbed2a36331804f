namespace Quibbo.Content;

/// <summary>A launch, and the seconds of flight that are shown after it.</summary>
readonly record struct Shot(float Angle, float Seconds, bool IsCharged = false);

/// <summary>A hand that makes some launches over and over, and a ghost that flies as the fighter would.</summary>
sealed class Demonstration
{
    const float LaunchSpeed = 15,
        Gravity = -20,
        Drag = 0.25f,
        TimeStep = 0.05f;

    const float Lead = 1.2f,
        ChargeTime = 0.9f,
        Rest = 0.7f,
        SwipeTime = 0.34f,
        SwipeLength = 190,
        GhostAlpha = 0.7f;

    readonly List<Vector2> _path = [];
    readonly List<(float Time, Shot Shot)> _launches = [];
    readonly float _takeOff;
    readonly float _landing;

    public Demonstration(Vector2 start, Shot[] shots, bool isTap)
    {
        _landing = _takeOff = Lead + (shots[0].IsCharged ? ChargeTime : 0);
        var (position, velocity) = (start, Vector2.Zero);
        _path.Add(position);
        foreach (var shot in shots)
        {
            _launches.Add((_landing, shot));
            _landing += shot.Seconds;
            velocity += Maths.Direction(shot.Angle) * LaunchSpeed * (shot.IsCharged ? 2 : 1);
            for (var i = 0; i < Maths.Round(shot.Seconds / TimeStep); i++)
            {
                var before = velocity;
                velocity += (new Vector2(0, Gravity) - velocity * Drag) * TimeStep;
                _path.Add(position += (before + velocity) / 2 * TimeStep);
            }
        }

        var clip = Clip.Loop("Demonstration", _landing + Rest);
        Ghost = Flight(clip, isTap);
        Gesture = Kit.Panel(380, 430).Solid(false).Named("Gesture").Box;
        // The hands stay within the well, so that a long swipe does not run over the caption beneath it.
        var hands = Kit.Group("Hands")
            .At(-6, 22)
            .Scaled(0.85f)
            .With(_launches.Select(it => isTap ? Tap(clip, it) : Swipe(clip, it)));
        Gesture.With(
            Kit.Well().Solid(false).Tinted(Palette.Teal).Stretched(20, 20, 20, 120).With(new Mask(), hands),
            Kit.Row(14)
                .AlongBottom(88, 26)
                .With(Kit.Icon(Icons.Mouse, 72), isTap ? SpaceBar() : Kit.Heading("Settings/Swipe", 52).Fitted()),
            new ClipPlayer(clip) { PlayOnEnable = true },
            new PauseableAnimation()
        );
    }

    /// <summary>It goes in the world.</summary>
    public Canvas Ghost { get; }

    /// <summary>It goes on the screen, and plays both.</summary>
    public Box Gesture { get; }

    public Vector2 PositionAt(float secondsOfFlight) => _path[Maths.Round(secondsOfFlight / TimeStep)];

    static Image SpaceBar() =>
        Kit.KeyCap("", out _, 190).With(Kit.Heading("Tutorial/Space", 40).Stretched(10, 6, 10, 18));

    Box Swipe(Clip clip, (float Time, Shot Shot) launch)
    {
        var (release, way) = (launch.Time, Maths.Direction(launch.Shot.Angle) * SwipeLength);
        var stop = release - (launch.Shot.IsCharged ? ChargeTime : 0);
        var press = stop - SwipeTime;
        var streak = Kit.Picture(Shapes.Capsule).Tinted(Palette.Cream).Sized(SwipeLength + 34, 34);
        var hand = Finger(clip, press, release).At(-way / 2);
        clip.Move(hand.Owner, (press, 0, 0), (stop, way.X, way.Y, Ease.InOutCubic))
            .Fill(streak, (press, 0), (stop, 1, Ease.InOutCubic))
            .Fade(
                streak,
                (press - 0.02f, 0),
                (press, 0.9f),
                (release, 0.9f),
                (Leaving(clip, release) + 0.15f, 0, Ease.InCubic)
            );
        return Kit.Group("Swipe").With(streak.Turned(launch.Shot.Angle), Ring(clip, stop, release).At(way / 2), hand);
    }

    Box Tap(Clip clip, (float Time, Shot Shot) launch)
    {
        var press = launch.Time - (launch.Shot.IsCharged ? ChargeTime : 0.1f);
        return Kit.Group("Tap").At(0, 20).With(Ring(clip, press, launch.Time), Finger(clip, press, launch.Time));
    }

    Image Finger(Clip clip, float press, float release)
    {
        var hand = Hud.Hand().Sized(150);

        // Each launch has a hand of its own, which takes over from the one before.
        var (comes, goes) = (release == _takeOff ? 0 : press - 0.25f, Leaving(clip, release));
        clip.Scale(hand.Owner, (press - 0.15f, 1.2f), (press, 0.9f), (release, 0.9f), (release + 0.12f, 1.2f))
            .Fade(hand, (comes, 0), (comes + 0.15f, 1), (goes, 1), (goes + 0.15f, 0));
        return hand;
    }

    /// <summary>It closes while the finger is held, and spreads when it lets go.</summary>
    static Image Ring(Clip clip, float held, float release)
    {
        var ring = Kit.Picture(Shapes.Ring).Tinted(Palette.Gold).Sized(130);
        ring.FillMode = FillMode.Clockwise;
        clip.Fill(ring, (held - 0.05f, 0), (release, 1, Ease.Linear))
            .Scale(ring.Owner, (release, 1), (release + 0.35f, 1.6f, Ease.OutCubic))
            .Fade(ring, (release, 1), (release + 0.35f, 0));
        return ring;
    }

    /// <summary>When the hand of a launch begins to fade; the last one stays for the rest of the loop.</summary>
    float Leaving(Clip clip, float release) => release == _launches[^1].Time ? clip.Length - 0.15f : release + 0.1f;

    Canvas Flight(Clip clip, bool isTap)
    {
        var canvas = Kit.InWorld("Ghost", SortingLayer.Default, order: -1);
        var points = _path
            .Select((point, i) => (Time: _takeOff + i * TimeStep, At: point * Sprite.PixelsPerUnit))
            .ToList();
        foreach (var (time, at) in points.Where((_, i) => i > 0 && i % 2 == 0))
        {
            var dot = Kit.Medal(Color.White, 56).At(at);
            clip.Scale(dot.Owner, (0, 0.6f), (time, 0.6f), (time + 0.1f, 1.1f), (clip.Length, 0.6f));
            canvas.With(dot);
        }

        var ghost = Kit.Group("Fighter").With(new CanvasGroup().As(out var veil), Kit.Icon(Icons.Fighter, 250));
        clip.Move(
                ghost.Owner,
                [.. points.Select(point => (VectorKeyframe)(point.Time, point.At.X, point.At.Y, Ease.Linear))]
            )
            .Fade(veil, (0, 0), (0.3f, GhostAlpha), (_landing - 0.1f, GhostAlpha), (_landing + 0.15f, 0));
        return canvas.With(ghost.With(isTap ? Arrow(clip) : null));
    }

    /// <summary>It turns clockwise, about once a second, and points the way of each launch as that is made.</summary>
    Box Arrow(Clip clip)
    {
        var pivot = Kit.Group("Aim")
            .With(Kit.Picture(Art.Named("Fighters/Shared/arrow")).Tinted(Palette.Gold).At(240, 0));
        clip.Turn(
            pivot.Owner,
            [
                (0, _launches[0].Shot.Angle + 360 * _takeOff),
                .. _launches.Select((it, i) => (Keyframe)(it.Time, it.Shot.Angle - 360 * i, Ease.Linear)),
            ]
        );
        return pivot;
    }
}
