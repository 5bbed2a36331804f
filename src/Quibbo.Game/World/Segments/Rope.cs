/*
 * Ties two creatures together and draws the rope between them. The instantiator copies both
 * creatures and the rope into its own parent, adds the joint to the first creature and hands the
 * ends and the joint to the rope. These fields must be set before the rope starts, because it
 * takes its point count and texture scale from the joint's distance. After that it only moves its
 * points, once in each late frame.
 */
namespace Quibbo.Game;

/// <summary>Draws a distance joint as a sagging line.</summary>
public sealed class Rope : Behaviour
{
    const float PointsPerUnit = 4;

    internal SceneObject start = null!;
    internal SceneObject end = null!;
    internal DistanceJoint joint = null!;
    internal LineView _line = null!;
    internal bool linear;

    protected override void HandleStart()
    {
        if (HideIfLoose())
            return;
        var length = joint.Distance;
        // A joint of length 3 gets 12 points. Two is the least, because HandleLateFrame divides by
        // the count minus one.
        _line.PointCount = linear ? 2 : Math.Max(Maths.Round(length * PointsPerUnit), 2);
        // Rounded to a whole number: length 3 at width 0.5 gives 6.
        _line.OwnMaterial.TextureScale = new(Maths.Round(length / _line.Width), 1);
    }

    protected override void HandleLateFrame()
    {
        if (HideIfLoose())
            return;
        var points = _line.Points;
        for (var i = 0; i < points.Count; i++)
        {
            var along = (float)i / (points.Count - 1);
            // The sag is 0 at both ends and 1 unit in the middle, whatever the rope's length; a
            // quarter of the way along it is sin(45°), about 0.71. A linear rope has only its two
            // end points and so stays straight.
            var sag = MathF.Sin(MathF.PI / 2 * (1 - MathF.Abs(1 - 2 * along)));
            points[i] = Vector2.Lerp(start.Position, end.Position, along) - sag * Vector2.UnitY;
        }
    }

    /// <summary>
    /// Once either end is gone, the whole rope object is switched off, and the callers must stop
    /// before they read a position.
    /// </summary>
    bool HideIfLoose()
    {
        var isLoose = !start.Exists() || !end.Exists();
        if (isLoose)
            Owner.Active = false;
        return isLoose;
    }
}

/// <summary>Puts two creatures into a segment, tied together.</summary>
public class CreatureInstantiatorWithRope : Behaviour
{
    const int OrdersBehind = 10;

    internal SceneObject _pos1 = null!;
    internal SceneObject _pos2 = null!;
    internal Creature _prefabCreature1 = null!;
    internal Creature _prefabCreature2 = null!;
    internal Rope _prefabRope = null!;

    protected override void HandleCreate()
    {
        var first = _prefabCreature1.Copy(_pos1.Position, parent: Owner.Parent);
        var second = _prefabCreature2.Copy(_pos2.Position, parent: Owner.Parent);
        var rope = _prefabRope.Copy(Owner.Parent);
        (rope.start, rope.end) = (first.Owner, second.Owner);
        rope.joint = first.Owner.Add(
            new DistanceJoint
            {
                MaxDistanceOnly = true,
                CollideConnected = true,
                ConnectedBody = second.thisRigidbody,
            }
        );
        // The rope takes the first creature's layer and goes 10 orders behind it, so order 25
        // gives 15. Without a Sorted the line keeps the prefab's own sorting.
        if (first.GetInChildren<Sorted>() is { } look)
            (rope._line.SortingLayer, rope._line.SortingOrder) = (look.SortingLayer, look.SortingOrder - OrdersBehind);
    }
}

/// <summary>Puts two bosses into a segment, tied together.</summary>
public sealed class BossInstantiatorWithRope : CreatureInstantiatorWithRope;
