namespace Quibbo.Tests;

/// <summary>Stands in for the audio device, and measures what it is given.</summary>
public abstract class AudioTest : GameTest
{
    const int FramesPerTick = Mixer.SampleRate / Clock.TicksPerSecond;

    /// <summary>A second of a sine at half of full scale that starts and ends on its crest: the worst case for clicks.</summary>
    protected static Sound Tone(float hertz = 500, Bus bus = Bus.Effects)
    {
        var tone = new Sound(
            "Tone",
            bus,
            1,
            Mixer.SampleRate,
            () => Sound.Quantise([.. Enumerable.Range(0, Mixer.SampleRate).Select(Sample)])
        );
        tone.Render();
        return tone;

        float Sample(int index) => 0.5f * (float)Math.Cos(Math.Tau * hertz * index / Mixer.SampleRate);
    }

    protected static SoundSource Loop(Sound sound) =>
        Spawn(
            new SoundSource
            {
                Sound = sound,
                Loop = true,
                PlayOnEnable = true,
            }
        );

    /// <summary>Runs the game in step with the device, and gives the left channel.</summary>
    protected static float[] Listen(float seconds)
    {
        var heard = new List<float>();
        var buffer = new float[FramesPerTick * Mixer.Channels];
        Mixer.Main.Fill([]);
        for (var ticks = Maths.Round(seconds * Clock.TicksPerSecond); ticks > 0; ticks--)
        {
            Tick();
            Mixer.Main.Fill(buffer);
            heard.AddRange(buffer.Where((_, index) => index % Mixer.Channels == 0));
        }
        return [.. heard];
    }

    /// <summary>The peak once changes have had a tenth of a second to settle.</summary>
    protected static float SettledPeak()
    {
        Listen(0.1f);
        return Peak(Listen(0.05f));
    }

    protected static float Peak(float[] samples) => samples.Max(MathF.Abs);

    protected static float LargestJump(float[] samples) =>
        samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

    protected static float Hertz(float[] samples, int rate = Mixer.SampleRate) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair is (< 0, >= 0)) * (float)rate / samples.Length;
}
