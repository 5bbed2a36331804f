using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Quibbo.Content;

/// <summary>The twelve fighters. Those without a price are won on the ladder.</summary>
public static class Skins
{
    const float BackgroundCream = 0.6f;

    // A portrait's belt is the group with this id, and the belt pictures share its shapes: the first colour of one
    // after the ink is its face, and the second its shade.
    const string BeltGroup = "<g id=\"belt\">",
        BeltGroupEnd = "\n    </g>",
        PaintedMain = "#1fb5a8",
        PaintedShade = "#13857f",
        Ink = "#2b2140";

    static readonly ConcurrentDictionary<(string Skin, string Belt), Sprite> _portraits = [];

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

    /// <summary>The fighter as drawn, in the belt that its picture is painted with.</summary>
    public static Sprite Portrait(Skin skin) => Art.Named($"Fighters/{skin.Name}/portrait");

    /// <summary>The fighter's picture in a menu, which wears the belt that the player has reached.</summary>
    public static Image WornPortrait(QuibboSkin skin, float size) => WearingBelt(Kit.Icon(Portrait(skin), size), skin);

    /// <summary>Keeps a picture of the fighter in the belt that the player has reached.</summary>
    public static Image WearingBelt(Image image, QuibboSkin skin)
    {
        image.Owner.Add(new BeltedPortrait { skin = skin, image = image });
        return image;
    }

    /// <summary>The picture repainted in another belt. The pictures are painted in the teal one.</summary>
    public static Sprite Portrait(Skin skin, BeltStep belt) =>
        _portraits.GetOrAdd(
            (skin.Name, belt.imageInGame.Name),
            key =>
            {
                var painted = Bundle.ReadText($"Art/Fighters/{key.Skin}/portrait.svg");
                var (main, shade) = Colours(Bundle.ReadText($"Art/{key.Belt}.svg"));
                var start = painted.IndexOf(BeltGroup, StringComparison.Ordinal);
                var end = painted.IndexOf(BeltGroupEnd, start, StringComparison.Ordinal);
                var worn = painted[start..end].Replace(PaintedMain, main).Replace(PaintedShade, shade);
                return Sprite.FromSvg(
                    $"Fighters/{key.Skin}/portrait-{key.Belt}",
                    painted[..start] + worn + painted[end..]
                );
            }
        );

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

    static (string Main, string Shade) Colours(string belt)
    {
        var colours = Regex.Matches(belt, "#[0-9a-f]{6}").Select(match => match.Value).Distinct().Where(c => c != Ink);
        return (colours.First(), colours.Skip(1).First());
    }

    static ProductSkin Sell(QuibboSkin skin, int price) =>
        Catalog.Asset<ProductSkin>(
            $"ProductSkin{skin.Name}",
            product =>
            {
                product._skin = skin;
                product.preview = Products.Preview(product.Name, Portrait(skin), picture => WearingBelt(picture, skin));
                product.purchaseInfo = Products.Once($"bought_{skin._id}", price);
            }
        );
}
