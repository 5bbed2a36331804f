/*
 * Checks how managers come into being, survive scene changes and end, using a small Butler manager
 * and a House that picks its system by settings profile. Reading Butler.script makes the manager
 * when there is none, so the tests load scenes around that read and compare identity and the
 * number of InitManager calls. The House test sets the active profile first, because spawning the
 * House already makes the choice.
 */
namespace Quibbo.Tests;

public sealed class ManagerTests : GameTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void A_manager_is_made_once_from_its_template_if_it_has_one_and_outlives_the_scene(
        bool hasTemplate,
        int setting
    )
    {
        // The template is found under the type's name. Its setting of 7 proves that the manager
        // was copied from it; one made without a template keeps the default 0.
        if (hasTemplate)
            Resources.Define(nameof(Butler), () => Node("Template", new Butler { setting = 7 }));
        Scene.Define("Empty", _ => { });

        var butler = Butler.script;
        LoadScene("Empty");

        Assert.Same(butler, Butler.script.IfExists());
        Assert.Equal(("Butler", 1, setting), (butler.Owner.Name, butler.Inits, butler.setting));
    }

    [Fact]
    public void A_new_copy_never_replaces_the_kept_manager()
    {
        Scene.Define("Crowded", scene => scene.With(Node("a", new Butler()), Node("b", new Butler())));

        LoadScene("Crowded");
        var first = Butler.script;
        LoadScene("Crowded");

        // The second load brings two more Butlers, a and b, and both must give way to the a kept
        // from the first load, without initialising it again.
        Assert.Equal([first], Scene.FindAll<Butler>());
        Assert.Equal(("a", 1), (Butler.script.Owner.Name, first.Inits));
    }

    [Fact]
    public void A_manager_that_ends_with_its_scene_is_made_again_but_not_while_quitting()
    {
        var first = Spawn(new Butler { dontDestroy = false });
        Scene.Define("Empty", _ => { });
        LoadScene("Empty");
        Assert.NotSame(first, Butler.script);

        Runtime.Stop();
        // After the stop, reading script must not make a new manager, unlike the read in the empty
        // scene above.
        Assert.False(Butler.HasInstance());
        Assert.False(Butler.script.Exists());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_system_is_the_one_listed_for_the_active_profile(bool isListed)
    {
        var profile = SettingsManager.script.settings = new QuenwickSettings { Name = "Desk" };
        // This entry belongs to a different settings object, so it must not be picked even when
        // nothing else is listed.
        var house = new House { _systems = [new(new QuenwickSettings(), Node("Other", new Manager()))] };
        if (isListed)
            house._systems.Add(new(profile, Node("Ours", new Manager())));

        Spawn(house);

        Assert.Equal(isListed ? "House/Ours(Clone)" : null, House.native?.Owner.Path);
        if (isListed)
            Assert.True(House.native!.IsManagerInitialized());
        else
            ExpectError("No system found for — Desk");
    }

    sealed class Butler : ManagerInstance<Butler>
    {
        internal int setting;

        public int Inits { get; private set; }

        public override void InitManager()
        {
            base.InitManager();
            Inits++;
        }
    }

    sealed class House : ManagerNativeInstance<House, Manager>;
}
