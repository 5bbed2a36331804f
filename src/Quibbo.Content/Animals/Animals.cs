/*
 * Offers the enemies, the chest, the dummy and the practice target as typed templates. Each
 * property passes Catalog.Template a name and a build method rather than a finished creature, so
 * it is the catalogue that decides when the building is done. Kind makes the Physique that
 * describes an animal's art and colour.
 */
namespace Quibbo.Content;

/// <summary>The enemies of the islands. Each has its pivot in the middle of its ball, about 1.5 above the ground.</summary>
public static partial class Animals
{
    static readonly float[] FourLegs = [-0.58f, -0.26f, 0.24f, 0.56f];

    public static AIBull Bull => Catalog.Template<AIBull>("Bull", BuildBull);
    public static AIButterfly Butterfly => Catalog.Template<AIButterfly>("Butterfly", BuildButterfly);
    public static AICrocodile Crocodile => Catalog.Template<AICrocodile>("Crocodile", BuildCrocodile);
    public static AIDeer Deer => Catalog.Template<AIDeer>("Deer", BuildDeer);
    public static AIElephant Elephant => Catalog.Template<AIElephant>("Elephant", BuildElephant);
    public static AIFly Fly => Catalog.Template<AIFly>("Fly", BuildFly);
    public static AIGirafe Giraffe => Catalog.Template<AIGirafe>("Giraffe", BuildGiraffe);
    public static AIHorse Horse => Catalog.Template<AIHorse>("Horse", BuildHorse);
    public static AIKangoroo Kangaroo => Catalog.Template<AIKangoroo>("Kangaroo", BuildKangaroo);

    public static AIChest Chest => Catalog.Template<AIChest>("Chest", BuildChest);
    public static AIInactive Dummy => Catalog.Template<AIInactive>("Dummy", BuildDummy);
    public static AIPracticeTarget Target => Catalog.Template<AIPracticeTarget>("Target", BuildTarget);

    /// <summary>
    /// The name goes under Animals/ to form the folder, just as BossKind puts its own under
    /// Bosses/. Without a voice, DeathCry stays null.
    /// </summary>
    static Physique Kind(string name, uint color, CreatureVoice? voice = null) =>
        new($"Animals/{name}", Color.Hex(color)) { DeathCry = voice?.Death };
}
