/*
 * Tweens a source through its Volume property, whose setter clamps each value to 0–1.
 */
namespace Quibbo.Engine;

/// <summary>Fades for sound sources.</summary>
public static class SoundTweens
{
    public static Tween TweenVolume(this SoundSource source, float end, float seconds) =>
        Tweens.To(source, () => source.Volume, volume => source.Volume = volume, end, seconds);
}
