using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tovrin.Desktop;

/// <summary>Plays a mixer through the system's default output; where there is none, the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>Long enough for the mixer's fade to reach the speakers.</summary>
    private const uint FadeMilliseconds = 100;

    private const int SamplesAtOnce = 512;

    /// <summary>How long quitting waits for a sound server that has still not answered.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly GCHandle<Mixer> _mixer;
    private readonly Thread _opener;
    private SDL_AudioStream* _stream;

    /// <summary>Returns at once: finding a device can take seconds, so another thread does it.</summary>
    public AudioDevice(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        _opener = new Thread(Open) { IsBackground = true, Name = "Audio opener" };
        _opener.Start();
    }

    /// <summary>Stops the device altogether, once the mix has faded, so that a minimised game costs nothing.</summary>
    public void SetSleeping(bool sleeping)
    {
        if (_stream is null)
            return;
        if (sleeping)
        {
            FadeOut();
            SDL_PauseAudioStreamDevice(_stream);
        }
        else
        {
            SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        if (!_opener.Join(Patience))
            return;
        FadeOut();
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    private void Open()
    {
        // Without a sound card ALSA fills the terminal with complaints; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Path.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var mixer = GCHandle<Mixer>.ToIntPtr(_mixer);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        }

        if (_stream is null)
        {
            EngineLog.Info($"No sound: {SDL_GetError()}");
            return;
        }

        SetSleeping(false);
        _mixer.Target.MakeAhead();
    }

    /// <summary>A wave cut off in mid-swing is a pop in the speakers, so the mix fades out first, as for a pause.</summary>
    private void FadeOut()
    {
        // A paused mix has faded already, as before the device was put to sleep.
        if (_stream is null || _mixer.Target.IsPaused)
            return;
        _mixer.Target.IsPaused = true;
        SDL_Delay(FadeMilliseconds);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var buffer = stackalloc float[SamplesAtOnce];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            mixer.Fill(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
