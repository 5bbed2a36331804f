/*
 * Checks the effects that cover the picture: wipes around a scene load, the dissolving cover, the
 * flash and a shaderless effect. Most tests paint the screen in one flat colour and use ShareOf to
 * measure how much of it can be seen at a given tick. The loader tests instead read the scene's
 * name and the loader's history.
 */
namespace Quibbo.Tests;

public sealed class WipeTests : GameTest
{
    static readonly Color _red = new(1, 0, 0);

    /// <summary>
    /// xUnit creates the class anew for each test, so every test starts on a window of this size.
    /// </summary>
    public WipeTests() => Display.Size = new(210, 90);

    [Theory]
    [InlineData("logo")]
    [InlineData("shutter")]
    [InlineData("wheel")]
    public void A_load_happens_once_behind_a_wipe_that_hides_the_UI_until_the_next_scene_opens(string kind)
    {
        // Counts how often the scene is built: once by LoadScene below and once through the
        // loader.
        var loads = 0;
        Scene.Define(
            "Room",
            scene =>
            {
                loads++;
                var wipe = kind switch
                {
                    "logo" => Wipes.Logo(),
                    "shutter" => Wipes.Shutter(),
                    _ => Wipes
                        .Wheel()
                        .Set(wheel => wheel.Require<CameraShaderTransitonWheel>().fadeToBackgroundColour = 0),
                };
                scene.With(Cameras.Fixed(wipe: wipe), Kit.Screen("UI").With(Kit.Block(_red).Stretched()));
            }
        );
        LoadScene("Room");
        Assert.Equal(1, ShareOf(_red));

        var loader = Spawn(new SceneLoader { _level = "Room" });
        Tick(4);
        // The wipe is already under way, as the partly covered picture right after this call
        // shows. The extra request must not cause another load, so the count is still 2 at the
        // end.
        loader.Load();
        Assert.InRange(ShareOf(_red), 0.01f, 0.99f);

        TickUntil(() => loads == 2);
        // The new scene stands at this moment and its red block fills the screen, so a share of
        // zero proves that the wipe covers the UI too.
        Assert.Equal(0, ShareOf(_red));
        TickSeconds(1);
        Assert.Equal((1, 2), (ShareOf(_red), loads));
    }

    [Fact]
    public void With_no_target_frame_rate_a_change_takes_fifteen_frames_and_ends_with_its_camera_off()
    {
        var wipe = Scene.Add(Wipes.Shutter()).Require<CameraShaderTransition>();
        Tick();
        wipe.ratio = 1;
        wipe.Hide(null);
        // One tick short of fifteen, the camera must still be on; the next tick has to switch it
        // off.
        Tick(14);
        Assert.True(wipe.targetCamera.Enabled);
        Tick();
        Assert.False(wipe.targetCamera.Enabled);
    }

    [Fact]
    public void An_effect_without_a_shader_passes_the_picture_on()
    {
        Spawn(new Camera { Background = _red }, new CameraShaderVignette());
        Assert.Equal(1, ShareOf(_red));
    }

    [Fact]
    public void A_load_goes_through_although_its_loader_goes_during_the_wipe_and_a_later_one_stands()
    {
        Scene.Define("First", _ => { });
        Scene.Define("Second", _ => { });
        Scene.Add(Cameras.Fixed());
        Tick();
        // The loader is destroyed straight after it was spawned, before a tick could pass, yet its
        // request must live on without it.
        Spawn(new SceneLoader { _level = "First" }).Owner.Destroy();
        TickSeconds(1);
        Assert.Equal("First", Scene.Name);

        Scene.Add(Cameras.Fixed());
        Tick();
        Spawn(new SceneLoader { _level = "First" });
        // The first request is still behind its wipe after eight ticks, so the later one can take
        // its place.
        Tick(8);
        Spawn(new SceneLoader { _level = "Second" });
        TickSeconds(1);
        Assert.Equal(("Second", "First"), (Scene.Name, SceneLoader.GetSceneNameLoadedXStepsBack(2)));
    }

    [Fact]
    public void A_cover_dissolves_in_and_out_and_tells_when_it_has()
    {
        var layer = new TransitionLayer();
        var sheet = new SpriteView
        {
            Sprite = Sprite.Square,
            Material = Materials.Cutoff(),
            Size = new(99),
        };
        var cover = Spawn(new TransitionCover { _layer = layer, autoShow = true }, layer, sheet, new Camera());
        // The first share is taken before any tick, when the cover has yet to appear.
        List<float> shares = [ShareOf(Color.White)];
        cover.onShown += () => shares.Add(ShareOf(Color.White));
        // Handlers run in the order they were added, so the share is measured before hiding
        // begins. The cover shows itself through autoShow, which makes the whole cycle run without
        // a call from here.
        cover.onShown += cover.Hide;
        cover.onHidden += () => shares.Add(ShareOf(Color.White));
        TickSeconds(1);
        Assert.Equal([0, 1, 0], shares);
    }

    [Fact]
    public void The_flash_can_be_seen_each_time_and_then_is_gone()
    {
        Scene.Add(Cameras.Fixed(background: _red));
        // The second round shows that a flash can be used again after it has faded.
        for (var i = 0; i < 2; i++)
        {
            ScreenFlash.script!.Flash();
            Tick(2);
            Assert.Equal(0, ShareOf(_red));
            TickSeconds(0.5f);
            Assert.Equal(1, ShareOf(_red));
        }
    }

    /// <summary>
    /// Compares colours exactly, so a blended pixel does not count, and 1 means that the whole
    /// picture matches. The index runs row by row: at a width of 210, pixel 215 is column 5 of row
    /// 1.
    /// </summary>
    static float ShareOf(Color color)
    {
        var picture = Renderer.Snapshot();
        var count = picture.Width * picture.Height;
        return Enumerable.Range(0, count).Count(i => picture.GetPixel(i % picture.Width, i / picture.Width) == color)
            / (float)count;
    }
}
