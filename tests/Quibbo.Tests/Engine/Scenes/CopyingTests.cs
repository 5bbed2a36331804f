/*
 * Checks what copying a scene object carries over, mostly with the nested `Linked` behaviour,
 * whose fields hold references, a set, an asset and delegates. Each test builds a small tree,
 * copies it or has `Catalog` build it as a template, then compares object identity between source
 * and copy. `HookProbe` serves where the absence of hooks matters.
 */
namespace Quibbo.Tests;

public sealed class CopyingTests : GameTest
{
    [Fact]
    public void References_into_the_tree_are_remapped_and_all_others_are_shared()
    {
        // `outside` is never put under `top`, so it stands for a reference that leaves the copied
        // tree. `inside` is a child of `top`, and links to it must lead to the copy's own child.
        var outside = Node("outside");
        var asset = new PauseLayer();
        var template = new Linked { asset = asset }
            .On("top")
            .With(Node("inside").As(out var inside));
        template.links = [new Link(inside), new Link(outside)];
        template.members = [inside];

        var copy = template.Copy();

        Assert.Equal("top(Clone)", copy.Owner.Name);
        Assert.Equal([copy.Owner.Children[0], outside], copy.links.Select(link => link.Target));
        Assert.Contains(copy.Owner.Children[0], copy.members);
        Assert.Same(asset, copy.asset);
        // The copy needs its own list and its own `Link` objects: writing the new target into
        // shared ones would redirect the template too.
        Assert.Same(inside, template.links[0].Target);
    }

    [Fact]
    public void Authored_calls_are_rebound_while_subscriptions_and_private_state_stay_behind()
    {
        var original = Spawn(new Linked());
        var heard = 0;
        original.Bumped += () => heard++;
        // Both ways of reaching the original are covered: a delegate bound directly to it and a
        // lambda that captures it.
        original.call = original.Bump;
        original.call += () => original.Bump();
        original.Bump();

        var copy = original.Copy();
        copy.call!();

        // The original was bumped once, before copying. The copy counts 2, one for each rebound
        // call, and not 3, so it started from zero; `heard` stays 1 because the copy's `Bumped`
        // has no listener.
        Assert.Equal((1, 2, 1), (original.Bumps, copy.Bumps, heard));
    }

    [Fact]
    public void An_inactive_child_serves_as_a_template_and_its_copy_stays_inactive()
    {
        Scene.Add(Node("list", Node("row", new HookProbe()).Inactive().As(out var row)));

        var copy = row.Copy();

        Assert.Equal((null, false, ""), (copy.Parent, copy.Active, HookProbe.Take()));
    }

    [Fact]
    public void A_template_may_hold_a_copy_of_one_that_refers_back_to_it()
    {
        // The two templates ask for each other while they are being built, so a nested call has to
        // get the one under construction or the recursion would not end. The instance inside the
        // shop is taken before the pill's links are assigned, yet must end up with them.
        static Linked Pill() => Catalog.Template<Linked>("Pill", pill => pill.links = [new Link(Shop())]);
        static SceneObject Shop() => Catalog.Template("Shop", shop => shop.With(Pill().Instance()));

        var shop = Pill().links[0].Target;

        Assert.Same(shop, shop.GetInChildren<Linked>()!.links[0].Target);
        Restart();
        Assert.NotSame(shop, Shop());
    }

    [Fact]
    public void A_template_that_fails_does_not_spoil_one_that_it_refers_to()
    {
        static SceneObject Sound() => Catalog.Template("Sound", sound => sound.With(Node("part")));

        // `Sound` is first built inside the faulty builder, as the exception's message is put
        // together. It must survive that failure complete, with its single child.
        Assert.Throws<FormatException>(() => Catalog.Template("Faulty", _ => throw new FormatException(Sound().Name)));

        Assert.Single(Sound().Copy().Children);
    }

    [Fact]
    public void A_copy_takes_its_world_pose_under_a_mirrored_parent()
    {
        // The mirror flips x, so a world position of (2, 1) has to be stored as a local x of -2.
        var copy = Node("shot").Copy(new Vector2(2, 1), 30, Scene.Add(Node("mirror").Scaled(-1, 1)));

        Assert.Equal((new Vector2(2, 1), 30f), (copy.Position, copy.Rotation));
    }

    sealed record Link(SceneObject Target);

    sealed class Linked : Behaviour
    {
        public event Action? Bumped;

        internal List<Link> links = [];
        internal HashSet<SceneObject> members = [];
        internal DataAsset? asset;
        internal Action? call;

        public int Bumps { get; private set; }

        public void Bump()
        {
            Bumps++;
            Bumped?.Invoke();
        }
    }
}
