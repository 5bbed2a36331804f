namespace Quibbo.Tests;

public sealed class GalleryTests : GameTest
{
    [Fact]
    public void The_gallery_writes_what_was_named_at_the_size_asked_for()
    {
        using var folder = new TempFolder();

        var exit = new GalleryCommand().Run([folder.Path, "--size", "160x90", "--sheet", "Sandbox", "Art/Props/coi?"]);

        Assert.Equal(0, exit);
        Assert.Equal(
            ["Art.Props.coin.png", "Sandbox.png", "sheet.png"],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        var coin = Texture.Decode(File.ReadAllBytes(Path.Combine(folder.Path, "Art.Props.coin.png")))!;
        Assert.Equal((160, 90), (coin.Width, coin.Height));
        Assert.NotEqual(coin.GetPixel(0, 0), coin.GetPixel(80, 75));
    }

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
