namespace Quibbo.Content;

/// <summary>The cloud between one island and the next.</summary>
static class Mist
{
    /// <summary>With its puffs, as wide as the widest screen.</summary>
    const float Width = 2400;

    /// <summary>How far to one side no wisp of it shows.</summary>
    const float Away = 3200;
    const float Enters = 0.16f,
        Covers = 0.3f,
        Leaving = 0.3f;

    /// <summary>It lies under the HUD.</summary>
    public static Canvas Over(GameRules rules)
    {
        var mist = new SegmentMist { rules = rules, puffs = [.. Puffs(Themes.Blossom.Venue.mistColor)] };
        var bank = Kit.Group("Bank").With(mist.puffs.AsEnumerable()).Inactive().Owner;
        mist.clips = new(
            Clip.Once(SegmentMist.PassClip, Covers + Leaving)
                .Show(bank, Enters, until: Covers + Leaving)
                .Move(bank, (Enters, Away, 0), (Covers, 0, 0, Ease.Linear), (Covers + Leaving, -Away, 0, Ease.Linear)),
            Clip.Once(SegmentMist.LiftClip, Leaving)
                .Show(bank, until: Leaving)
                .Move(bank, (0, 0, 0), (Leaving, -Away, 0, Ease.Linear))
        );
        return Kit.Screen("Mist", order: -1)
            .With(mist, mist.clips, new PauseableAnimation { layer = Pausing.Direction }, bank)
            .Set(canvas => canvas.TakesPointer = false);
    }

    static IEnumerable<Image> Puffs(Color color)
    {
        (float Y, float Reach, float Size)[] edge = [(-480, 60, 620), (-130, -40, 520), (170, 110, 560), (500, 0, 600)];
        foreach (var side in (int[])[-1, 1])
        foreach (var (y, reach, size) in edge)
        {
            yield return Puff(color.WithAlpha(0.5f), side * (Width / 2 + reach + 220), side * -y, size);
            yield return Puff(color, side * (Width / 2 + reach), side * y, size);
        }
        // As high as the narrowest window's canvas, which grows taller than it is wide.
        yield return Kit.Block(color).Sized(Width, 3 * Canvas.Height);
    }

    static Image Puff(Color color, float x, float y, float size) =>
        Kit.Picture(Shapes.Disc).Tinted(color).Sized(size).At(x, y);
}
