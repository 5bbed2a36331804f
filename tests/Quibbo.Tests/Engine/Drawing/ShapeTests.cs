/*
 * Checks the views that draw shapes: meshes, lines, trails and terrain. The tests set up geometry
 * with known edges and probe points just inside or outside them. For terrain, they also cast rays,
 * so that the collision shape is held to the drawn one.
 */
namespace Quibbo.Tests;

public sealed class ShapeTests : PictureTest
{
    [Fact]
    public void A_mesh_has_soft_outer_edges_and_no_seam_inside()
    {
        // The triangles share places but no indices, so the inner edge can be told from the outer
        // ones only by comparing positions. Softening it, or drawing it twice, would move the
        // half-transparent red away from 0.5.
        var mesh = new Mesh
        {
            Vertices = [new(-3, -3), new(3, -3), new(2.5f, 3), new(-3, -3), new(2.5f, 3), new(-3, 3)],
            Triangles = [0, 1, 2, 3, 4, 5],
        };
        Spawn(new MeshView { Mesh = mesh, Color = Red.WithAlpha(0.5f) });

        var picture = Renderer.Snapshot();

        Assert.All(Enumerable.Range(22, 50), x => Assert.Equal(0.5f, picture.GetPixel(x, 50).R, 0.02f));
        // At this row the slanted right edge passes near x = 2.7, about pixel 77, and has to leave
        // a partly covered pixel.
        Assert.Contains(Enumerable.Range(72, 12), x => picture.GetPixel(x, 53).R is > 0.05f and < 0.45f);
    }

    [Fact]
    public void A_material_scrolls_its_texture_over_a_mesh()
    {
        var material = new Material { Texture = Flag };
        Spawn(new MeshView { Mesh = Mesh.Quad(new Rect(-4, -4, 8, 8), Color.White, Color.White), Material = material });
        AssertShows(Green, 2, 2);

        material.TextureOffset = new(0.5f, 0);
        // (2, 2) lies at 0.75 across the texture; the offset makes it 1.25, which wraps round to
        // 0.25, the red quarter.
        AssertShows(Red, 2, 2);
    }

    [Fact]
    public void A_line_has_round_caps_an_outline_and_colour_along_it()
    {
        var line = Spawn(
            new LineView
            {
                Width = 2,
                StartColor = Red,
                EndColor = Blue,
                OutlineWidth = 0.5f,
                OutlineColor = Green,
            }
        );
        // The repeated first point makes a segment of no length and so of no direction, which must
        // not spoil the cap.
        line.Points = [new(-3, 0), new(-3, 0), new(3, 0)];

        AssertShows(Red, -3.7f, 0);
        AssertShows(new Color(0.5f, 0, 0.5f), 0, 0.7f);
        AssertShows(Green, 0, 1.25f);
        // This point is 1.9 from the end of the line, beyond the 1.5 of half width plus outline; a
        // square cap would cover it.
        AssertShows(Color.Black, 4.35f, 1.35f);
    }

    [Fact]
    public void A_trail_covers_the_way_of_the_last_moments_and_then_runs_out()
    {
        var trail = Spawn(
                new TrailView
                {
                    Width = 1,
                    Duration = 0.5f,
                    Color = Red,
                }
            )
            .At(-4, 0);
        for (var tick = 0; tick < 80; tick++)
        {
            trail.Position += new Vector2(0.1f, 0);
            Tick();
        }
        // The trail ends at x = 4. It passed 1.5 some 25 ticks ago and 0 some 40 ticks ago, and
        // half a second lies between.
        AssertShows(Red, 1.5f, 0);
        AssertShows(Color.Black, 0, 0);

        trail.Emitting = false;
        TickSeconds(0.6f);
        AssertShows(Color.Black, 3.8f, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Terrain_is_capped_on_top_and_felt_where_it_is_drawn_however_it_is_wound(bool reversed)
    {
        Vector2[] points = [new(-4, 2), new(4, 2), new(4, -4), new(-4, -4)];
        if (reversed)
            Array.Reverse(points);
        var style = new TerrainStyle
        {
            Cap = Green,
            CapHighlight = Green,
            Soil = [Red, Blue],
            BandDepth = 3,
            PebblesPerSquareUnit = 0,
        };
        var terrain = new PathTerrain
        {
            Points = points,
            Rounding = 1,
            Style = style,
        }
            .On("Island")
            .Copy();

        AssertShows(Green, 0, 1.75f);
        AssertShows(Red, 0, 0);
        // Bands are measured down from the top: y = 0 is 2 deep, in the first band of 3, and y =
        // -3.75 is 5.75 deep, in the second.
        AssertShows(Blue, 0, -3.75f);
        AssertShows(Color.Black, 3.95f, -3.95f);
        Assert.Equal(2, GroundAt(0), 0.03f);
        // A sharp corner would still give 2 here; the rounding brings the ground down.
        Assert.InRange(GroundAt(3.9f), 1, 1.7f);

        // New points must rebuild both the drawing and the collision shape, which the next two
        // checks tell apart.
        terrain.Points = [.. points.Select(point => point + Vector2.UnitY)];
        AssertShows(Green, 0, 2.75f);
        Assert.Equal(3, GroundAt(0), 0.03f);

        static float GroundAt(float x) => Physics.RayCast(new(x, 10), -Vector2.UnitY, 20, LayerMask.All)!.Value.Point.Y;
    }

    [Fact]
    public void An_inverted_terrain_is_a_cave_with_its_cap_on_the_floor()
    {
        var style = new TerrainStyle
        {
            Cap = Green,
            CapHighlight = Green,
            Soil = [Red, Blue],
            PebblesPerSquareUnit = 0,
        };
        Spawn(
            new PathTerrain
            {
                Points = [new(-3, 2), new(3, 2), new(3, -2), new(-3, -2)],
                Inverted = true,
                Style = style,
            }
        );

        AssertShows(Color.Black);
        // The cap lies below the floor at -2, outside the outline; the rock over the ceiling has
        // soil but no cap.
        AssertShows(Green, 0, -2.25f);
        AssertShows(Red, 0, -3.2f);
        AssertShows(Blue, 0, 2.25f);
        Assert.Equal(2, Physics.RayCast(Vector2.Zero, Vector2.UnitY, 20, LayerMask.All)!.Value.Point.Y, 0.03f);
    }

    [Fact]
    public void A_glow_adds_its_light_to_what_lies_behind()
    {
        Scene.Add(Node("Both", Square(Red), Square(Green).Set(view => view.Material = Material.Glow)));

        // Ordinary blending would show plain green; adding keeps the red below.
        AssertShows(new Color(1, 1, 0));
    }
}
