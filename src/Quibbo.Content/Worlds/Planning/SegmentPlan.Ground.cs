namespace Quibbo.Content;

public sealed partial class SegmentPlan
{
    const float CornerRounding = 0.7f;
    const float IceFriction = 0.01f;

    /// <summary>The terrain that was named last, and how many of its points make its top.</summary>
    (PathTerrain Terrain, int TopPoints) _last;

    public SegmentPlan Island(float left, float right, float top = 0) => Island((left, top), (right, top));

    public SegmentPlan Pillar(float x, float top, float width = 4) => Island(x - width / 2, x + width / 2, top);

    /// <summary>Ground that rises from the abyss, with a top that curves along these points from left to right.</summary>
    public SegmentPlan Island(params (float X, float Y)[] profile)
    {
        var top = Curved(profile);
        var (left, right) = (top[0], top[^1]);
        var waist = Math.Min((right.X - left.X) * 0.11f, 1.7f);
        return Terrain(top, [.. Flank(left, waist), .. Flank(right, -waist).Reverse()]);

        static Vector2[] Flank(Vector2 corner, float waist)
        {
            var shoulder = corner + new Vector2(waist * 0.15f, -2.2f);
            return [shoulder, shoulder + new Vector2(waist * 0.85f, -1.9f), new(corner.X + waist * 1.1f, Arena.Bed)];
        }
    }

    /// <summary>An island with a flat floor, so far below its rims.</summary>
    public SegmentPlan Bowl(float left, float right, float depth, float rim = 1) =>
        Island(
            (left, rim),
            (left + 1.6f, rim),
            (left + 2 + 1.8f * depth, rim - depth),
            (right - 2 - 1.8f * depth, rim - depth),
            (right - 1.6f, rim),
            (right, rim)
        );

    public SegmentPlan Ledge(float left, float right, float top) => Ledge((left, top), (right, top));

    /// <summary>Ground that floats; it is up to 2.4 thick.</summary>
    public SegmentPlan Ledge(params (float X, float Y)[] profile)
    {
        var top = Curved(profile);
        var (left, width) = (top[0].X, top[^1].X - top[0].X);
        var thickness = Math.Min(1.3f + width * 0.12f, 2.4f);
        (float Across, float Down)[] underside =
        [
            (0.03f, 0.5f),
            (0.2f, 0.8f),
            (0.38f, 0.85f),
            (0.55f, 1),
            (0.78f, 0.8f),
            (0.97f, 0.5f),
        ];
        return Terrain(top, [.. underside.Select(point => Under(left + width * point.Across, thickness * point.Down))]);

        Vector2 Under(float x, float depth) => new(x, TopAt(top, x).Y - depth);
    }

    /// <summary>Glazes the last ground, so that nothing grips on it.</summary>
    public SegmentPlan Icy()
    {
        var ground = _last.Terrain;
        ground.Style = ground.Style with
        {
            Cap = Color.Hex(0x8fe6f5),
            Edge = CapEdge.Teeth,
            EdgeSize = new(0.7f, 0.5f),
        };
        ground.Require<PolygonCollider>().Friction = IceFriction;
        return this;
    }

    /// <summary>Has the last ground travel by this much and back, over and over.</summary>
    public SegmentPlan Moving(float x, float y, float seconds) =>
        Driven(
            _last.Terrain.Owner,
            Clip.Loop("Travel", seconds).Move(_last.Terrain.Owner, (0, 0, 0), (seconds / 2, x, y), (seconds, 0, 0))
        );

    /// <summary>Has the last ground tilt from side to side.</summary>
    public SegmentPlan Rocking(float degrees, float seconds) =>
        Driven(
            _last.Terrain.Owner,
            Clip.Loop("Rock", seconds)
                .Turn(
                    _last.Terrain.Owner,
                    (0, 0),
                    (seconds / 4, degrees, Ease.OutSine),
                    (seconds * 0.75f, -degrees),
                    (seconds, 0, Ease.InSine)
                )
        );

    /// <summary>Raises a rock face behind the last ground, as the back of a cave.</summary>
    public SegmentPlan Backed(float height)
    {
        var (ground, topPoints) = _last;
        var wall = new PathTerrain
        {
            Points = new Vector2[ground.Points.Length],
            Rounding = 1.5f,
            Style = ground.Style with
            {
                OutlineWidth = 0,
                Cap = null,
                Seam = null,
                Soil = [.. ground.Style.Soil.Select(soil => Color.Lerp(soil, _theme.Hills[0], 0.62f))],
            },
            Solid = false,
            SortingLayer = SortingLayer.Scenery,
            SortingOrder = -5,
        }.On("Wall");
        var ties = ground.Points.Select(
            (point, i) => new DecorationTerrain.PointData(i, new(point.X * -0.42f, i < topPoints ? height : 0))
        );
        wall.With(
            new DecorationTerrain
            {
                terrain = ground,
                decoration = wall,
                points = [.. ties],
            }.As(out var tie)
        );
        tie.Snap();
        return Add(wall);
    }

    SegmentPlan Driven(SceneObject ground, Clip course)
    {
        ground.With(new RigidBody { BodyType = BodyType.Kinematic }).Looping(course, Pausing.Gameplay);
        return this;
    }

    /// <param name="below">The rest of the outline, from the left end of the top round to its right end.</param>
    SegmentPlan Terrain(Vector2[] top, Vector2[] below)
    {
        var origin = (top[0] + top[^1]) / 2;
        var ground = new PathTerrain
        {
            Points = [.. Enumerable.Reverse(top).Concat(below).Select(point => point - origin)],
            Rounding = CornerRounding,
            Style = _theme.Ground,
        }
            .On("Ground")
            .With(new PolygonCollider(), new DeformableGround())
            .At(origin)
            .OnLayer(Layers.Ground);
        _last = (ground, top.Length);
        _footings.Add(new Footing(top[0].X, top[^1].X, x => TopAt(top, x).Y));
        Dress(ground, top[0].X, top[^1].X);
        return Add(ground);
    }

    /// <summary>Cuts each inner corner twice, which leaves no crease for a ball to lodge in.</summary>
    static Vector2[] Curved((float X, float Y)[] profile)
    {
        const float LongestCut = 1.6f;
        Vector2[] points = [.. profile.Select(point => new Vector2(point.X, point.Y))];
        for (var pass = 0; pass < 2; pass++)
            points =
            [
                points[0],
                .. Enumerable.Range(1, points.Length - 2).SelectMany(i => new[] { Cut(i, i - 1), Cut(i, i + 1) }),
                points[^1],
            ];
        return points;

        Vector2 Cut(int corner, int toward) =>
            points[corner] + ((points[toward] - points[corner]) / 4).LimitedTo(LongestCut);
    }

    /// <summary>The highest crossing of a path with the upright at x: on which of its edges, how far along, how high.</summary>
    static (int Edge, float Along, float Y) TopAt(Vector2[] path, float x) =>
        Enumerable
            .Range(0, path.Length - 1)
            .Where(i => (path[i].X - x) * (path[i + 1].X - x) <= 0)
            .Select(i => (Edge: i, Along: Maths.InverseLerp(path[i].X, path[i + 1].X, x)))
            .Select(at => (at.Edge, at.Along, Y: Maths.Lerp(path[at.Edge].Y, path[at.Edge + 1].Y, at.Along)))
            .MaxBy(at => at.Y);
}
