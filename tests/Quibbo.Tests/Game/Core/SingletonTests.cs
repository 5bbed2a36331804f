/*
 * Checks the helpers that keep a single instance of something: which of two copies survives, how a
 * system is made below its manager, and how a reference by name follows an object that comes and
 * goes.
 */
namespace Quibbo.Tests;

public sealed class SingletonTests : GameTest
{
    [Fact]
    public void Of_a_unique_type_the_newest_stays_and_of_a_singleton_component_the_oldest()
    {
        Behaviour[] made = [Spawn(new Unique()), Spawn(new Unique()), Spawn(new Single()), Spawn(new Single())];
        Tick();
        Assert.Equal([false, true, true, false], made.Select(part => part.Exists()));
        // The surplus singleton loses just its component; the object that carried it stays.
        Assert.True(made[3].Owner.Exists());
    }

    [Fact]
    public void A_fixed_system_is_made_below_its_manager_and_initialised()
    {
        var manager = Spawn(new Keeper { _targetSystem = Node("System", new Manager()) });
        Assert.Equal((manager.Owner, true), (Keeper.system!.Owner.Parent, Keeper.system.IsManagerInitialized()));
    }

    [Fact]
    public void A_name_is_looked_up_again_once_its_object_is_gone()
    {
        var reference = new NameReference("Beacon");
        Assert.Null(reference.Reference);
        // The failed lookup above must not be remembered, and the second round shows that a
        // destroyed beacon is not either.
        for (var i = 0; i < 2; i++)
        {
            var beacon = Scene.Add(Node("Beacon"));
            Assert.Same(beacon, reference.Reference);
            beacon.DestroyNow();
        }
    }

    sealed class Unique : UniqueType<Unique>;

    sealed class Single : SingletonComponent<Single>;

    sealed class Keeper : ManagerSystemInstance<Keeper, Manager>;
}
