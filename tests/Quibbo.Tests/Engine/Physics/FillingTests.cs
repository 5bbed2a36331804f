namespace Quibbo.Tests;

public sealed class FillingTests
{
    [Fact]
    public void A_filling_holds_what_its_whole_outline_holds_at_every_level_including_those_of_its_corners()
    {
        // A comb of 60 corners, whose teeth share their levels, so that many points lie level with corners.
        var outline = Enumerable
            .Range(0, 30)
            .SelectMany(tooth => new Vector2[] { new(tooth, tooth % 3), new(tooth + 0.5f, 4 + tooth % 2) })
            .Append(new Vector2(30, -2))
            .Append(new Vector2(0, -2))
            .ToArray();
        var filling = new Filling(outline);

        for (var x = -1f; x <= 31; x += 0.25f)
        for (var y = -3f; y <= 6; y += 0.5f)
            Assert.True(
                filling.Contains(new(x, y)) == Planar.Contains(outline, new(x, y)),
                $"The filling and its outline disagree at ({x}, {y})."
            );
    }
}
