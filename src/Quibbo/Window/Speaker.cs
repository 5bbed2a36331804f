/*
 * Lets SDL pull sound out of the mixer. SDL calls Refill when the stream needs more bytes, and
 * Refill finds the mixer again through the handle given as the callback's user pointer. The
 * constructor opens the stream, which SDL starts paused, and then resumes it. If audio cannot
 * start, the stream stays null and pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quibbo.Desktop;

/// <summary>
/// Plays the mixer on the default audio device. SDL follows that device as it changes, and goes on draining the stream
/// when it is unplugged; with no device at all the game is silent.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockSamples = 1024;

    readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Native code holds only this handle's number, so the handle keeps the mixer alive. It is not
    /// readonly because Dispose changes the struct in place, and would otherwise change a copy.
    /// </summary>
    GCHandle<Mixer> _mixer;

    public Speaker(Mixer mixer)
    {
        _mixer = new(mixer);
        SDL_AudioSpec format = new()
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Refill,
                GCHandle<Mixer>.ToIntPtr(_mixer)
            );
        if (_stream is null)
            Logger.Info($"Playing without sound: {SDL_GetError()}");
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed no callback can look up the freed handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        float* block = stackalloc float[BlockSamples];
        for (int frames = bytesWanted / sizeof(float) / Mixer.Channels; frames > 0; )
        {
            // With two channels, 1,500 frames go out as 1,024, 1,024 and 952 samples.
            int samples = Math.Min(BlockSamples, frames * Mixer.Channels);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new(block, samples));
            SDL_PutAudioStreamData(stream, (nint)block, samples * sizeof(float));
            frames -= samples / Mixer.Channels;
        }
    }
}
