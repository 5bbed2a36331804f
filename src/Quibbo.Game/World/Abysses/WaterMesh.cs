/*
 * Simulates a water surface as a row of columns and writes their heights into the upper vertices
 * of a strip mesh. HandleStart sizes the segments, the vertices and the foam line alike, so one
 * index serves them all. In each update the swell, the neighbours and the pushes only add to a
 * column's velocity; Spring alone turns velocity into height, and UpdateMesh draws the result
 * last.
 */
namespace Quibbo.Game;

/// <summary>One column of a water surface.</summary>
public struct WaterSegment
{
    /// <summary>The height above the rest line.</summary>
    public float wave;
    public float vel;

    /// <summary>Height that is only drawn, and takes no part in the springs.</summary>
    public float offset;

    public readonly float GetTotalWave() => wave + offset;
}

/// <summary>A surface of springs, stirred by a travelling swell, random ripples and whatever falls in.</summary>
public sealed class WaterMesh : Pauseable
{
    /// <summary>Roughly the width of a segment.</summary>
    internal float _quality = 1;
    internal float width = 20;
    internal float height = 10;

    // These five act once a frame, whatever its length.
    internal float velDamping = 0.7f;
    internal float spring = 2;
    internal float transferEnergy = 0.3f;
    internal float continiousWaveWidth = 0.2f;
    internal float continiousWavePower = 0.3f;

    internal float randomMovementPowerMin = -1;
    internal float randomMovementPowerMax = -3;
    internal float randomMovementIntervalMin = 1;
    internal float randomMovementIntervalMax = 2;
    internal float applyPowerTime = 0.1f;

    /// <summary>Even crests that are drawn over the springs' motion; none by default.</summary>
    internal (float Height, float Length, float Speed) crests = (0, 1, 0);

    /// <summary>A line on this object that is kept on the surface.</summary>
    internal LineView? foam;

    readonly List<Push> _pushes = new(capacity: 8);
    WaterSegment[] _segments = [];
    Vector2[] _vertices = [];
    int _numberOfSegment;
    float _segmentWidth;
    float _timeToNextRandomMovement;

    public ReadOnlySpan<WaterSegment> Segments => _segments;

    public void WaveAtPosition(float xPos, float power)
    {
        // Before HandleStart there are no segments to push and no segment width to divide by.
        if (_numberOfSegment == 0)
            return;
        // Measures from the left edge, as the object sits in the middle. With 20 segments over a
        // width of 20, a point 5 right of the centre gives 15 / 1.05, so index 14.
        var index = Maths.Round((xPos - Position.X + width / 2) / _segmentWidth);
        StartWave(Maths.Clamp(index, 0, _numberOfSegment - 1), power, applyPowerTime / 2);
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        _numberOfSegment = Maths.Round(width / _quality);
        // There is one gap fewer than there are segments, which puts the first and last columns
        // exactly on the edges.
        _segmentWidth = width / (_numberOfSegment - 1);
        _segments = new WaterSegment[_numberOfSegment];
        // Pairs, as Strip.Triangles expects: even indices are the fixed bottom, odd ones the
        // moving surface.
        _vertices = new Vector2[2 * _numberOfSegment];

        var uvs = new Vector2[_vertices.Length];
        for (var i = 0; i < _numberOfSegment; i++)
        {
            var x = _segmentWidth * i - width / 2;
            (_vertices[2 * i], _vertices[2 * i + 1]) = (new Vector2(x, -height), new Vector2(x, 0));
            (uvs[2 * i], uvs[2 * i + 1]) = (new Vector2(x / width, 0), new Vector2(x / width, 1));
        }

        Require<MeshView>().Mesh = new Mesh
        {
            Vertices = _vertices,
            Triangles = Strip.Triangles(_numberOfSegment),
            Uvs = uvs,
        };
        foam?.PointCount = _numberOfSegment;
        UpdateMesh();
    }

    protected override void UpdateWithPause()
    {
        Swell();
        Transfer();
        Spring();
        ContinueWaves();
        Ripple();
        UpdateMesh();
    }

    void Swell()
    {
        // Sweeps between 0 and 1, the left and right ends, and back.
        var centre = (MathF.Sin(totalTime) + 1) / 2;
        for (var i = 0; i < _segments.Length; i++)
        {
            var distance = Math.Abs(centre - (float)i / (_segments.Length - 1));
            // Fades linearly from the centre: at a distance of 0.1 with a width of 0.2, half the
            // power is added.
            if (distance < continiousWaveWidth)
                _segments[i].vel += continiousWavePower * (1 - distance / continiousWaveWidth);
        }
    }

    void Transfer()
    {
        // The end columns receive but do not give. Only wave is read and only vel written, so the
        // order of the columns does not matter.
        for (var i = 1; i < _segments.Length - 1; i++)
        {
            _segments[i - 1].vel += _segments[i].wave * transferEnergy;
            _segments[i + 1].vel += _segments[i].wave * transferEnergy;
        }
    }

    void Spring()
    {
        foreach (ref var segment in _segments.AsSpan())
        {
            // Velocity changes first and then moves the column: a resting one at height 1 gets (0
            // - 2) * 0.7 = -1.4.
            segment.vel = (segment.vel - segment.wave * spring) * velDamping;
            segment.wave += segment.vel * deltaTime;
        }
    }

    void Ripple()
    {
        _timeToNextRandomMovement -= deltaTime;
        if (_timeToNextRandomMovement > 0)
            return;
        // Added rather than assigned, so the time overshot counts towards the next interval.
        _timeToNextRandomMovement += Rng.Range(randomMovementIntervalMin, randomMovementIntervalMax);
        var segment = Rng.Range(0, _numberOfSegment);
        StartWave(segment, Rng.Range(randomMovementPowerMin, randomMovementPowerMax), applyPowerTime);
    }

    /// <summary>
    /// Feeds the first slice at once. Ripple runs after ContinueWaves, so a new ripple is not fed
    /// twice in one frame.
    /// </summary>
    void StartWave(int segment, float vel, float time) => _pushes.Add(Apply(new Push(segment, vel / time, time)));

    void ContinueWaves()
    {
        // Runs backwards, so that removing a push does not skip another.
        for (var i = _pushes.Count - 1; i >= 0; i--)
            if ((_pushes[i] = Apply(_pushes[i])).TimeLeft <= 0)
                _pushes.RemoveAt(i);
    }

    Push Apply(Push push)
    {
        // Capped at the time left, so the slices add up to the whole velocity at any frame rate.
        var step = Math.Min(deltaTime, push.TimeLeft);
        _segments[push.Segment].vel += push.PerSecond * step;
        return push with { TimeLeft = push.TimeLeft - step };
    }

    void UpdateMesh()
    {
        var travelled = crests.Speed * totalTime;
        for (var i = 0; i < _segments.Length; i++)
        {
            ref var top = ref _vertices[2 * i + 1];
            // Subtracting the distance travelled moves the crests to the right when Speed is
            // positive.
            _segments[i].offset = crests.Height * MathF.Sin((top.X - travelled) * MathF.Tau / crests.Length);
            top.Y = _segments[i].GetTotalWave();
            foam?.Points[i] = top;
        }
    }

    /// <summary>Velocity that is still being fed to a segment.</summary>
    readonly record struct Push(int Segment, float PerSecond, float TimeLeft);
}
