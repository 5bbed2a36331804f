namespace Quibbo.Content;

/// <summary>What a creature is made of. Lengths are from the centre of its ball.</summary>
/// <param name="Folder">Where its pictures are, such as "Animals/Bull".</param>
public sealed record Physique(string Folder, Color Color)
{
    public float Radius { get; init; } = 1;
    public float Mass { get; init; } = 1.3f;
    public float Friction { get; init; } = 0.7f;
    public float Bounce { get; init; } = 0.4f;
    public float Drag { get; init; } = 0.25f;

    /// <summary>How high the centre stands above the ground.</summary>
    public float Stance { get; init; } = 1.4f;

    /// <summary>The x of each hip; none for a creature without legs.</summary>
    public float[] Hips { get; init; } = [-0.3f, 0.3f];
    public string Foot { get; init; } = "Fighters/Shared/foot";

    /// <summary>Where the strength bar floats: above the horns, if any.</summary>
    public float BarHeight { get; init; } = 2.3f;

    /// <summary>The colour around the eyes, where that is not <see cref="Color"/>.</summary>
    public Color? Lids { get; init; }
    public Sound? DeathCry { get; init; }
}
