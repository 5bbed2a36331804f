namespace Quibbo.Content;

/// <summary>Who a boss is, in a fight and in its intro.</summary>
/// <param name="Name">Also the folder of its art and the stem of its terms.</param>
/// <param name="World">The number of its world; 0 is the tutorial.</param>
public sealed record BossKind(string Name, int World, Color Color, CreatureVoice Voice)
{
    public static BossKind Pig { get; } = new("Pig", 0, Color.Hex(0xffb0b4), Voices.BossTutorial);
    public static BossKind Tanuki { get; } = new("Tanuki", 1, Color.Hex(0xb58a66), Voices.Boss1);
    public static BossKind Toad { get; } = new("Toad", 2, Color.Hex(0x9ccb3f), Voices.Boss2);
    public static BossKind Yeti { get; } = new("Yeti", 3, Color.Hex(0x8fe6f7), Voices.Boss3);
    public static BossKind Scorpion { get; } = new("Scorpion", 4, Color.Hex(0xe8604c), Voices.Boss4);
    public static BossKind Magma { get; } = new("Magma", 5, Color.Hex(0xff7a33), Voices.Boss5);

    public string Folder => $"Bosses/{Name}";

    public Physique Physique =>
        new(Folder, Color)
        {
            Radius = 1.8f,
            Stance = 2.23f,
            Hips = [-0.75f, 0.75f],
            Mass = 3,
            Bounce = 0.1f,
            BarHeight = 3.6f,
            DeathCry = Voice.Death,
        };

    public BossIntroTexts Lines =>
        Catalog.Asset<BossIntroTexts>(
            Name,
            lines =>
            {
                lines.introTextsFirstTime = [Term("First1"), Term("First2")];
                lines.introTextsHaveSeen = [Term("Again1"), Term("Again2"), Term("Again3")];
            }
        );

    public string Term(string key) => $"Boss/{Name}/{key}";
}
