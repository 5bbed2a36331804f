namespace Quibbo.Game;

/// <summary>An object of a venue, which may change as the world is cleared.</summary>
public class VenueAsset : Behaviour
{
    public virtual void SetProgress(float progress) { }
}

/// <summary>Hands the world's progress on to its items.</summary>
public sealed class VenueAssetsProgress : VenueAsset
{
    internal VenueAssetProgressItem[] _items = [];

    public override void SetProgress(float progress)
    {
        foreach (var item in _items)
            item.SetVisibilityRatio(progress);
    }
}

/// <summary>Something in a venue that follows the world's progress.</summary>
public class VenueAssetProgressItem : Behaviour
{
    internal float ratio;

    public void SetVisibilityRatio(float ratio)
    {
        this.ratio = ratio;
        UpdateToVisibilityRatio();
    }

    public virtual void UpdateToVisibilityRatio() { }
}

/// <summary>Blends a view from one colour to another as the world is cleared.</summary>
public abstract class LerpColorEffect<T> : VenueAssetProgressItem
    where T : View
{
    internal Color colorStart = Color.White;
    internal Color colorEnd = Color.White;
    internal T target = null!;

    public void SetRatio(float ratio) => target.Color = Color.Lerp(colorStart, colorEnd, ratio);

    public override void UpdateToVisibilityRatio() => SetRatio(ratio);
}

/// <inheritdoc/>
public sealed class LerpSpriteColorEffect : LerpColorEffect<SpriteView>;

/// <inheritdoc/>
public sealed class LerpTerrainColorEffect : LerpColorEffect<PathTerrain>;

/// <summary>
/// Colours a sky that fades from height to height, under a veil and a haze rising from below, which both deepen as the
/// world is cleared. The three are one mesh, since each would cost as much to draw as the whole screen.
/// </summary>
public sealed class SkyFade : VenueAssetProgressItem
{
    /// <summary>The haze's slope is cut into steps no taller than this, over which its blend with the sky is straight.</summary>
    const float Step = 0.5f;

    internal MeshView target = null!;
    internal float width;

    /// <summary>The colours of the sky from the bottom up.</summary>
    internal (float Y, Color Color)[] stops = [];

    /// <summary>Laid evenly over the sky, as strong as its alpha once the world is cleared.</summary>
    internal Color veil;

    internal Color glow;

    /// <summary>The haze is as strong as <see cref="glow"/> from its foot up to its full height, and gone at its top.</summary>
    internal (float Foot, float Full, float Top) haze;

    public override void UpdateToVisibilityRatio() => target.Mesh = Paint(ratio);

    /// <summary>The sky at a ratio of the world cleared.</summary>
    public Mesh Paint(float ratio)
    {
        List<float> heights = [.. stops.Select(stop => stop.Y), haze.Foot, haze.Full, haze.Top];
        var steps = Maths.Ceiling((haze.Top - haze.Full) / Step);
        heights.AddRange(Enumerable.Range(1, steps - 1).Select(i => Maths.Lerp(haze.Full, haze.Top, (float)i / steps)));
        heights.Sort();

        List<(float Y, Color Color)> stations = [];
        foreach (var y in heights)
        {
            // The haze starts at its foot all at once.
            if (y <= haze.Foot)
                stations.Add((y, At(y, ratio, hazy: false)));
            if (y >= haze.Foot)
                stations.Add((y, At(y, ratio, hazy: true)));
        }
        return new Mesh
        {
            Vertices = [.. stations.SelectMany(s => new Vector2[] { new(-width / 2, s.Y), new(width / 2, s.Y) })],
            Colors = [.. stations.SelectMany(s => new[] { s.Color, s.Color })],
            Triangles = Strip.Triangles(stations.Count),
        };
    }

    Color At(float y, float ratio, bool hazy)
    {
        var sky = Fade(y);
        sky = Color.Lerp(sky, veil.WithAlpha(1), veil.A * ratio);
        var rise = !hazy ? 0 : Maths.Clamp01((haze.Top - y) / (haze.Top - haze.Full));
        return Color.Lerp(sky, glow.WithAlpha(1), glow.A * ratio * rise);
    }

    Color Fade(float y)
    {
        var above = Array.FindIndex(stops, stop => stop.Y >= y);
        if (above <= 0)
            return stops[above < 0 ? ^1 : 0].Color;
        var (low, high) = (stops[above - 1], stops[above]);
        return Color.Lerp(low.Color, high.Color, (y - low.Y) / (high.Y - low.Y));
    }
}
