/*
 * Lays out one developer kit page of labelled specimens, with a row of buttons at the bottom for
 * effects that wait to be triggered. Fill calls a small builder for each of the more involved
 * exhibits and shares the pulse and reveal objects between the page and the buttons. Each builder
 * creates the pieces an effect refers to first, then hands the effect those same pieces, so that
 * it drives what is on display and not a second copy.
 */
using static Quibbo.Content.Exhibits;

namespace Quibbo.Content;

/// <summary>The kit's page of the effects that work in the world and on the camera.</summary>
static class WorldEffectsPage
{
    [KitPage("World effects", order: 21)]
    static void Fill(Box page)
    {
        // Both are made ahead of the page because they are used twice: pulse sits on the gift
        // picture and reveal on the page itself, while the Explode and Reveal buttons call these
        // same instances.
        var (pulse, reveal) = (new AttentionEffect { _amount = 0.4f, _speed = 3 }, new AwardRevealAnimation());
        page.Field(
            ("Attention", Picture(Icons.Gift).With(pulse)),
            ("Random sprite", Lottery()),
            ("Star", Star()),
            ("Dissolving cover", Cover()),
            ("Animated cover", Blind()),
            ("Sheet cell", Cell()),
            ("Sheet window", Window()),
            ("Disc mesh", Shape(new RewardCircleMesh { radius = 0.8f, numberOfSegments = 25 })),
            ("Flare mesh", Shape(new RewardFlareMesh { length = 1.6f, width = 1 }).At(0, -0.8f)),
            ("Canvas mesh", Shape(new RewardSquareMesh { targetCanvas = page.GetInParents<Canvas>()! }).Scaled(0.0006f))
        );
        // ScreenFlash.script is read inside the lambda, so it has to be set by the time of the
        // press, not while the page is being built. The other two buttons bind their instances at
        // once.
        page.With(
            reveal,
            Kit.Row()
                .AlongBottom(100, 120)
                .With(
                    Buttons.Calling(() => ScreenFlash.script!.Flash()).Labelled("Flash"),
                    Buttons.Calling(pulse.AnimationExplode).Labelled("Explode"),
                    Buttons.Calling(reveal.Shake).Labelled("Reveal")
                )
        );
    }

    static SpriteView Picture(Sprite sprite) => new SpriteView { Sprite = sprite }.On(sprite.Name);

    static MeshView Shape(RewardMesh mesh) =>
        new MeshView { Color = Palette.Gold }
            .On("Mesh")
            .With(mesh);

    /// <summary>
    /// RandomSprite needs a reference to the view that shows its choice, so it is added in a Set
    /// callback, where that view already exists.
    /// </summary>
    static SpriteView Lottery() =>
        Picture(Icons.Question)
            .Set(view =>
                view.With(new RandomSprite { _renderer = view, _sprites = [Icons.Crown, Icons.Trophy, Icons.Star] })
            );

    static SceneObject Star()
    {
        // The spike is both a child of the ring and the effect's _starPart, and the ring is its
        // _container. Replacing either object means changing the tree and the effect together.
        var spike = Picture(Art.Named("Effects/victory-spike")).Owner;
        var ring = Node("Spikes", spike);
        return Node(
                "Star",
                ring,
                new StarEffect
                {
                    color = Palette.Gold,
                    _starPart = spike,
                    _container = ring,
                }
            )
            .Scaled(0.2f);
    }

    static SpriteView Cover()
    {
        // The layer goes on the blot, while the cover that drives it goes on the trophy. Taking it
        // from cover._layer keeps the two tied to one object.
        var cover = new TransitionCover { _layer = new TransitionLayer(), animationTime = 1 };
        var blot = Picture(Art.Named("Effects/glow"))
            .Set(view => (view.Material, view.Color, view.Size) = (Materials.Cutoff(), Palette.Plum, new(2)));
        return Picture(Icons.Trophy)
            .With(Node("Cover", blot.With(cover._layer)), cover, InTurn(cover.Show, cover.Hide));
    }

    static SpriteView Blind()
    {
        var (blind, machine) = (Picture(Icons.Shield).Scaled(1.4f), new StateMachine());
        // Open shrinks the blind from full scale to 0 in 0.3 seconds and Shut grows it back. Show
        // therefore leads from open to shut, which covers the trophy, and Hide uncovers it.
        var open = machine.State(Clip.Once("Open", 0.3f).Scale(blind.Owner, (0, 1), (0.3f, 0)));
        var shut = machine.State(Clip.Once("Shut", 0.3f).Scale(blind.Owner, (0, 0), (0.3f, 1)));
        open.To(shut).On("Show");
        shut.To(open).On("Hide");
        return Picture(Icons.Trophy).With(blind, machine, new TransitionWithAnimator { _animator = machine });
    }

    static SpriteView Cell()
    {
        // The 2 by 2 grid is stated here and again in Materials.Sheet, and the two must agree.
        // InTurn gets columns 0 and 1, while the row stays at 1.
        var sheet = new SpriteSheetHandler
        {
            numOfRows = 2,
            numOfColumns = 2,
            row = 1,
            dissolveAmount = 0.15f,
        };
        return Picture(Icons.Fighter)
            .Set(view => view.Material = Materials.Sheet(2, 2))
            .With(sheet, InTurn(() => sheet.SetColumns(0), () => sheet.SetColumns(1)));
    }

    static SpriteView Window() =>
        Picture(Icons.Fighter)
            .Set(view => view.Material = Materials.SheetWindow())
            .With(
                new SpriteSheetHandlerNoGrid
                {
                    width = 0.6f,
                    height = 0.6f,
                    xOffset = 0.2f,
                    yOffset = 0.2f,
                }
            );
}
