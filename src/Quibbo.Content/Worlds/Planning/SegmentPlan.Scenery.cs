/*
 * Decorates ground with plants, rocks and signs. Dress makes a sparse pass of tall things and a
 * dense one of low things; Spread picks the places and Plant fixes each to the surface. They share
 * _dice, seeded from the segment's name, so one roll more, less or in another order changes the
 * scenery that follows. Marker rolls nothing, but works on _last and so needs ground first.
 */
namespace Quibbo.Content;

public sealed partial class SegmentPlan
{
    /// <summary>Keeps plants off the rounded corners.</summary>
    const float Verge = 1;
    const float TreeSpacing = 7;
    const float TuftSpacing = 2.3f;
    const float SteepestForTrees = 14;

    /// <summary>
    /// Dress cycles through these lists from a random start, so a name listed twice turns up more
    /// often. Plant picks swaying and grass by the names' text.
    /// </summary>
    static readonly string[] _tall = ["tree-1", "landmark", "tree-2", "tree-1", "tree-2"];
    static readonly string[] _low = ["tuft-1", "flower", "bush", "tuft-2", "tuft-1", "rock", "tuft-2"];

    /// <summary>A flag or a sign at the left or right end of the last ground.</summary>
    public SegmentPlan Marker(string prop, bool atRight = true)
    {
        var (ground, topPoints) = _last;
        var marker = Prop(prop, SortingLayer.Scenery).Set(view => view.SortingOrder = 2);
        // The top points run from right to left, so index 0 is the right end. The offset points
        // inward from either end.
        var tie = new DecorationGround
        {
            terrain = ground,
            index = atRight ? 0 : topPoints - 1,
            offset = new(atRight ? -Verge : Verge, -0.05f),
        };
        ground.With(marker.With(tie));
        tie.Snap();
        return this;
    }

    void Dress(PathTerrain ground, float left, float right)
    {
        var kind = _dice.Next(_tall.Length);
        foreach (var x in Spread(left + Verge, right - Verge, TreeSpacing))
            Plant(ground, _tall[kind++ % _tall.Length], x, isTall: true);

        kind = _dice.Next(_low.Length);
        foreach (var x in Spread(left + Verge, right - Verge, TuftSpacing))
            Plant(ground, _low[kind++ % _low.Length], x, isTall: false);
    }

    /// <summary>
    /// Lazy on purpose of order: each place is rolled just before Plant makes its own rolls, so
    /// listing them early would change the scenery. A width of 18 at spacing 7 gives 3 cells of 6,
    /// with each x 1.5 to 4.5 into its cell.
    /// </summary>
    IEnumerable<float> Spread(float left, float right, float spacing)
    {
        var count = Maths.Round((right - left) / spacing);
        return Enumerable.Range(0, count).Select(i => Maths.Lerp(left, right, (i + Roll(0.25f, 0.75f)) / count));
    }

    float Roll(float from, float to) => Maths.Lerp(from, to, _dice.NextSingle());

    void Plant(PathTerrain ground, string name, float x, bool isTall)
    {
        var (edge, along, _) = TopAt(ground.SmoothedPoints, x - ground.Position.X);
        var foot = new Decoration
        {
            terrain = ground,
            startIndex = edge,
            ratio = along,
        }.On(name);
        // This first snap finds the slope, which decides whether a tall thing is dropped before it
        // joins the ground. The second applies forcedRotation.
        foot.SnapToMesh();
        if (isTall && Math.Abs(Maths.AngleBetween(0, foot.Owner.Rotation)) > SteepestForTrees)
            return;

        ground.With(foot);
        foot.forcedRotation = isTall ? 180 : Decoration.Unset;
        foot.SnapToMesh();

        var size = Roll(0.85f, 1.1f);
        var picture = Scenic
            .Picture(_theme.Picture(name), SortingLayer.Scenery)
            .At(0, isTall ? -0.15f : -0.03f)
            .Scaled(size);
        (picture.FlipX, picture.SortingOrder) = (_dice.Next(2) == 0, isTall ? 0 : 1);
        foot.With(picture);

        if (name.StartsWith("tree", StringComparison.Ordinal))
        {
            // A random period keeps the trees from swaying in step.
            var seconds = Roll(3.5f, 5.5f);
            picture.Looping(
                Clip.Loop("Sway", seconds).Turn(picture.Owner, (0, -1.2f), (seconds / 2, 1.2f), (seconds, -1.2f))
            );
        }
        else if (name is "tuft-1" or "tuft-2" or "flower")
        {
            var reach = new CircleCollider
            {
                Radius = 0.6f,
                Offset = new(0, 0.5f),
                IsTrigger = true,
            };
            foot.With(reach, new Grass { _gfx = picture.Owner, _collider = reach }).OnLayer(Layers.Foliage);
        }
    }
}
