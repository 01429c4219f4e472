using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cellmunch.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Cellmunch.Engine.Hosting.Sdl;

/// <summary>Feeds a mixer to the sound device, on the device's own thread, so that a slow frame is not heard.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    public Speakers(AudioMixer source)
    {
        // Asked for a sound card where there is none, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, GCHandle.ToIntPtr(mixer));
        IsOn = stream is not null;
    }

    /// <summary>Whether the sound is heard; it stays false on a machine without a sound device.</summary>
    public bool IsOn
    {
        get;
        set => field = stream is not null
            && (value ? (bool)SDL_ResumeAudioStreamDevice(stream) : !SDL_PauseAudioStreamDevice(stream));
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var block = stackalloc Vector2[BlockFrames];
        for (var blockBytes = BlockFrames * sizeof(Vector2); bytesWanted > 0; bytesWanted -= blockBytes)
        {
            ((AudioMixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
