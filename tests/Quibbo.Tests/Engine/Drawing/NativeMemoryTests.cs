namespace Quibbo.Tests;

/// <summary>
/// Watch the memory of the whole process, so they run by themselves: another test drawing beside them would blur what they
/// read.
/// </summary>
[Collection(nameof(NativeMemoryTests))]
public sealed class NativeMemoryTests : PictureTest
{
    [Fact]
    public void Pages_that_a_crowded_scene_needed_go_once_nothing_draws_from_them()
    {
        var (backdrop, crowd) = (SpriteTests.Disc(-1), Enumerable.Range(0, 160).Select(SpriteTests.Disc).ToArray());
        using var atlas = new Atlas(null);
        void Show(IEnumerable<Sprite> sprites, int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                atlas.BeginFrame();
                foreach (var sprite in sprites)
                    atlas.Packed(sprite, new(200));
            }
        }

        Show(crowd, 20);
        var crowded = NativeHeap.InUse;
        Show([backdrop], 1000);

        // Each page of the atlas is 4 MB; some ten of them held the crowd.
        Assert.True(crowded - NativeHeap.InUse > 20 << 20, $"Fell by {(crowded - NativeHeap.InUse) >> 20} MB.");
    }

    [Fact]
    public void Drawn_triangles_are_given_back_in_the_frame_that_drew_them()
    {
        for (var i = 0; i < 4000; i++)
            Scene.Add(Square(Green).Scaled(0.1f).Owner);
        using var surface = Skia.NewSurface(null, Display.Width, Display.Height);
        Renderer.Draw(surface.Canvas);

        // Each frame copies some 400 kB of corners; left to finalisers, they stay for as long as no collection comes.
        var before = Environment.WorkingSet;
        for (var frame = 0; frame < 500; frame++)
            Renderer.Draw(surface.Canvas);
        Assert.True(
            Environment.WorkingSet - before < 50 << 20,
            $"Grew by {(Environment.WorkingSet - before) >> 20} MB."
        );
    }

    [Fact]
    public void A_shaded_view_leaves_nothing_of_its_shader_to_a_finaliser()
    {
        var shaded = new Material(CameraTests.Swap).Set("above", 0.5f);
        for (var i = 0; i < 2000; i++)
            Scene.Add(Square(Green).Set(view => view.Material = shaded).Scaled(0.1f).Owner);
        using var surface = Skia.NewSurface(null, Display.Width, Display.Height);
        Renderer.Draw(surface.Canvas);

        // Each view makes a shader of its own; what is left of one waits for a collection, and with none coming, piles up.
        // What the collector then gives back to the C heap is what was left to finalisers.
        Collect();
        Assert.True(GC.TryStartNoGCRegion(200 << 20));
        for (var frame = 0; frame < 100; frame++)
            Renderer.Draw(surface.Canvas);
        GC.EndNoGCRegion();
        var drawn = NativeHeap.InUse;
        Collect();

        // Left to finalisers, the shaders come to about 12 MB; other threads may free a little on their own meanwhile.
        Assert.True(drawn - NativeHeap.InUse < 4 << 20, $"Finalisers gave back {(drawn - NativeHeap.InUse) >> 10} kB.");
    }

    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}

[CollectionDefinition(nameof(NativeMemoryTests), DisableParallelization = true)]
public sealed class NativeMemoryCollection;
