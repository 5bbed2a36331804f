/*
 * Checks how scenes are loaded, remembered and chosen at the start. The scenes from DefineScenes,
 * and First, write their names into _loads when they are built, so that list shows real loads,
 * while SceneLoader's own history shows requests. The tests spawn a SceneLoader, a privacy gate or
 * the redirecting Boot scene, tick, and compare the two records or the current scene.
 */
using Quenwick.Privacy;

namespace Quibbo.Tests;

public sealed class SceneLoaderTests : GameTest
{
    readonly List<string> _loads = [];

    public SceneLoaderTests() => DefineScenes();

    [Theory]
    [InlineData(SceneLoader.Method.Normal)]
    [InlineData(SceneLoader.Method.Async)]
    public void Each_click_is_a_load_of_its_own_and_the_scene_comes_once(SceneLoader.Method method)
    {
        var loader = Spawn(
            new SceneLoader
            {
                _level = "Other",
                _method = method,
                _function = SceneLoader.Function.None,
            }
        );
        loader.Load();
        loader.Load();
        Tick(5);
        Assert.Equal(["Other"], _loads);
        // Both requests are in the history although the scene was built once; a step beyond the
        // oldest entry gives null.
        Assert.Equal(
            ("Other", "Other", null),
            (
                SceneLoader.GetSceneNameLoadedXStepsBack(1),
                SceneLoader.GetSceneNameLoadedXStepsBack(2),
                SceneLoader.GetSceneNameLoadedXStepsBack(3)
            )
        );
    }

    [Fact]
    public void A_scene_is_added_after_the_delay_and_only_once()
    {
        var loader = Spawn(
            new SceneLoader
            {
                _level = "Other",
                _mode = SceneLoader.Mode.Additive,
                _delay = 1,
            }
        );
        var notices = 0;
        loader.onSceneLoaded += () => notices++;
        // A delay of 1 second is 60 ticks, so nothing may have loaded after 59 and the next tick
        // brings the scene.
        Tick(59);
        Assert.Empty(_loads);
        Tick();
        loader.LoadDelayed();
        Tick();
        // The second request finds the scene already there: it is not built again, but the notice
        // is still raised.
        Assert.Equal((1, 2), (_loads.Count, notices));
    }

    [Fact]
    public void The_game_starts_in_the_remembered_scene_only_while_that_is_allowed()
    {
        LoadScene("Boot");
        Tick();
        LoadScene("Menu");
        LoadScene("Other");
        Restart();
        DefineScenes();
        LoadScene("Boot");
        Tick();
        // Other was loaded last before the restart, yet Menu is the scene that was remembered.
        Assert.Equal("Menu", Scene.Name);

        // No scene has this name, so Boot falls back to its defaultScene.
        StartScene.script.StartSceneName = "Withdrawn";
        LoadScene("Boot");
        Tick();
        Assert.Equal("Other", Scene.Name);
    }

    [Fact]
    public void The_privacy_gate_passes_once()
    {
        for (var i = 0; i < 2; i++)
        {
            Spawn(new PrivacyGate { _settings = Managers.PrivacySettings });
            Tick(3);
        }
        // The second gate finds the acceptance stored by the first and does not load Menu again.
        Assert.Equal(["Menu"], _loads);
        Assert.Equal(1, Preferences.GetInt("privacy_accepted"));
    }

    [Fact]
    public void A_long_sitting_remembers_every_load_in_order()
    {
        const int Loads = 300;
        Scene.Define("First", _ => _loads.Add("First"));
        LoadBy("First");
        for (var i = 0; i < Loads; i++)
            LoadBy(i % 2 == 0 ? "Menu" : "Other");

        // The loop ends with i = 299, which is odd, so the latest load is Other. 300 steps back is
        // i = 0, Menu, and one further is First. No early entry may be dropped, however long the
        // history grows.
        Assert.Equal(
            ("Other", "Menu", "First", null),
            (
                SceneLoader.GetSceneNameLoadedXStepsBack(1),
                SceneLoader.GetSceneNameLoadedXStepsBack(Loads),
                SceneLoader.GetSceneNameLoadedXStepsBack(Loads + 1),
                SceneLoader.GetSceneNameLoadedXStepsBack(Loads + 2)
            )
        );
        var before = _loads.Count;
        var notices = 0;
        // First is by now the oldest entry, and it must still be recognised as loaded: nothing is
        // built, but the caller is notified.
        LoadBy("First", onlyOnce: true, () => notices++);
        Assert.Equal((before, 1), (_loads.Count, notices));
    }

    /// <summary>
    /// Function.None keeps the loader from starting by itself, so the explicit Load is the one
    /// request it makes. The handler has to be attached before that, and the tick afterwards
    /// completes the load.
    /// </summary>
    void LoadBy(string name, bool onlyOnce = false, SceneLoader.SceneLoaderEvent? loaded = null)
    {
        var loader = Spawn(
            new SceneLoader
            {
                _level = name,
                _function = SceneLoader.Function.None,
                _onlyEverLoadOnce = onlyOnce,
            }
        );
        loader.onSceneLoaded += loaded;
        loader.Load();
        Tick();
    }

    void DefineScenes()
    {
        Scene.Define(
            "Boot",
            scene => scene.With(Node("Redirect", new RedirectToStartScene { defaultScene = "Other" }))
        );
        Scene.Define("Menu", _ => _loads.Add("Menu"));
        Scene.Define("Other", _ => _loads.Add("Other"));
    }
}
