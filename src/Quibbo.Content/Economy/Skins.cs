namespace Quibbo.Content;

/// <summary>The twelve fighters. Those without a price are won on the ladder.</summary>
public static class Skins
{
    const float BackgroundCream = 0.6f;

    /// <summary>In the order in which a player is likely to get them.</summary>
    public static SkinCollection All =>
        Catalog.Asset<SkinCollection>(
            nameof(Skins),
            all =>
                all._skins = [
                    Bear,
                    Bunny,
                    Fox,
                    Penguin,
                    Panda,
                    Rooster,
                    Ninja,
                    Cactus,
                    Axolotl,
                    Robot,
                    Wrestler,
                    Dragon,
                ]
        );

    public static QuibboSkin Bear => Skin(nameof(Bear), 0xffa94d, owned: true);
    public static QuibboSkin Bunny => Skin(nameof(Bunny), 0xff8fb3);
    public static QuibboSkin Fox => Skin(nameof(Fox), 0xf4603e, Pace.FoxPrice);
    public static QuibboSkin Penguin => Skin(nameof(Penguin), 0x4468b3, Pace.PenguinPrice);
    public static QuibboSkin Panda => Skin(nameof(Panda), 0x7ccb4e);
    public static QuibboSkin Rooster => Skin(nameof(Rooster), 0xf2434f, Pace.RoosterPrice);
    public static QuibboSkin Ninja => Skin(nameof(Ninja), 0x5a5490);
    public static QuibboSkin Cactus => Skin(nameof(Cactus), 0x5cc45f, Pace.CactusPrice);
    public static QuibboSkin Axolotl => Skin(nameof(Axolotl), 0xf0509a, Pace.AxolotlPrice);
    public static QuibboSkin Robot => Skin(nameof(Robot), 0x2fd6d0);
    public static QuibboSkin Wrestler => Skin(nameof(Wrestler), 0x2f8fe8, Pace.WrestlerPrice);
    public static QuibboSkin Dragon => Skin(nameof(Dragon), 0xa873f0);

    public static Sprite Portrait(Skin skin) => Art.Named($"Fighters/{skin.Name}/portrait");

    static QuibboSkin Skin(string name, uint color, int? price = null, bool owned = false) =>
        Catalog.Asset<QuibboSkin>(
            name,
            skin =>
            {
                (skin._id, skin.title, skin.alwaysAvailable) = ($"s_{name.ToLowerInvariant()}", $"Skins/{name}", owned);
                skin.color = skin.trailColor = Color.Hex(color);
                skin.levelSelectorBackgroundColor = Color.Lerp(skin.color, Palette.Cream, BackgroundCream);
                skin.playerPrefab = new($"Fighters/{name}");
                skin.characterAnimatedForUI = Fighters.Model(skin);
                skin.trailMaterial = FighterStyle.Of(name).TrailMaterial;
                skin.product = price is { } coins ? Sell(skin, coins) : null;
            }
        );

    static ProductSkin Sell(QuibboSkin skin, int price) =>
        Catalog.Asset<ProductSkin>(
            $"ProductSkin{skin.Name}",
            product =>
            {
                product._skin = skin;
                product.preview = Products.Preview(product.Name, Portrait(skin));
                product.purchaseInfo = Products.Once($"bought_{skin._id}", price);
            }
        );
}
