/*
 * Runs the gallery command in a temporary folder and judges it by its exit code, the files it
 * leaves and their pixels, or by the exception that a bad command line raises.
 */
namespace Quibbo.Tests;

public sealed class GalleryTests : GameTest
{
    [Fact]
    public void The_gallery_writes_what_was_named_at_the_size_asked_for()
    {
        using var folder = new TempFolder();

        // The pattern coi? finds the coin, whose path is written with dots in the file name, and
        // --sheet adds sheet.png.
        var exit = new GalleryCommand().Run([folder.Path, "--size", "160x90", "--sheet", "Sandbox", "Art/Props/coi?"]);

        Assert.Equal(0, exit);
        Assert.Equal(
            ["Art.Props.coin.png", "Sandbox.png", "sheet.png"],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        var coin = Texture.Decode(File.ReadAllBytes(Path.Combine(folder.Path, "Art.Props.coin.png")))!;
        Assert.Equal((160, 90), (coin.Width, coin.Height));
        // A corner and a point low in the middle must differ, so a picture of one flat colour
        // fails.
        Assert.NotEqual(coin.GetPixel(0, 0), coin.GetPixel(80, 75));
    }

    [Fact]
    public void A_boss_is_shown_whole_with_half_its_armour_and_with_none()
    {
        using var folder = new TempFolder();

        Assert.Equal(0, new GalleryCommand().Run([folder.Path, "--size", "320x180", "Bosses.Tanuki*"]));

        string[] looks = ["", ".HalfArmour", ".NoArmour"];
        var pictures = looks.Select(look => File.ReadAllBytes(Path.Combine(folder.Path, $"Bosses.Tanuki{look}.png")));
        // Three distinct contents prove that the armour really changes the picture and not just
        // the file name.
        Assert.Equal(3, pictures.Select(Convert.ToHexString).Distinct().Count());
    }

    /// <summary>
    /// In turn: no arguments at all, a name that matches nothing, a width of zero and an option
    /// without its value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("out Nowhere")]
    [InlineData("out --size 0x10")]
    [InlineData("out --language")]
    public void A_mistake_on_the_command_line_is_refused(string line) =>
        Assert.Throws<UsageException>(() =>
            new GalleryCommand().Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        );
}
