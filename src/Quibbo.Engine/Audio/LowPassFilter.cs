namespace Quibbo.Engine;

/// <summary>Muffles the sound source on the same object.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>The cutoff at which nothing is muffled.</summary>
    public const float Open = 20000;

    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = 5000;
}
