using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Feeds the mixer to the system's default sound device, on that device's own thread.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int ChunkSamples = 1024 * Mixer.Channels;

    /// <summary>The frames that the device asks for at a time: about 43 ms at the mixer's rate.</summary>
    const int PeriodFrames = 2048;

    /// <summary>Set only where the device plays another format than the mixer's, which the stream converts.</summary>
    readonly SDL_AudioStream* stream;
    readonly SDL_AudioDeviceID device;
    readonly Mixer source;
    GCHandle<Mixer> mixer;
    bool isPaused;
    bool isResting;
    bool? pulling;

    SoundOutput(Mixer source)
    {
        this.source = source;
        mixer = new(source);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        // The device wakes its thread for every period, and on a sound server each wake costs more than the mixing:
        // periods of twice the usual length halve that, for about 20 ms more before a sound is heard.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{PeriodFrames}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        // Where the device mixes at the mixer's own rate and channels, the mixer writes straight into the device's
        // buffer, with no stream's queue, locks and copies in between at every fill.
        device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
        var played = default(SDL_AudioSpec);
        if (
            IsOpen
            && SDL_GetAudioDeviceFormat(device, &played, null)
            && (played.freq, played.channels) == (format.freq, format.channels)
            && SDL_SetAudioPostmixCallback(device, &Mix, GCHandle<Mixer>.ToIntPtr(mixer))
        )
            return;
        if (IsOpen)
            SDL_CloseAudioDevice(device);
        device = default;
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(mixer)
        );
        if (stream is not null)
            device = SDL_GetAudioStreamDevice(stream);
    }

    bool IsOpen => (uint)device != 0;

    /// <summary>Null when there is no device.</summary>
    public static SoundOutput? Open(Mixer mixer)
    {
        QuietenAlsa();
        var output = new SoundOutput(mixer);
        if (!output.IsOpen)
        {
            Log.Info($"There is no sound device, so the game is silent. {SDL_GetError()}");
            output.Dispose();
            return null;
        }
        output.Pull();
        return output;
    }

    public void SetPaused(bool paused)
    {
        isPaused = paused;
        Pull();
    }

    /// <summary>
    /// Lets the device stop asking for samples while the mixer has none but silence, and asks again as soon as a sound
    /// has started. Called after each frame, in which any sound starts.
    /// </summary>
    public void FollowMixer()
    {
        isResting = source.IsSilent;
        Pull();
    }

    // The system's device goes on playing silence meanwhile, so taking up again costs no delay.
    void Pull()
    {
        var wanted = !isPaused && !isResting;
        if (wanted == pulling)
            return;
        pulling = wanted;
        _ = wanted ? SDL_ResumeAudioDevice(device) : SDL_PauseAudioDevice(device);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        else if (IsOpen)
            SDL_CloseAudioDevice(device);
        mixer.Dispose();
    }

    // With no sound card, Linux's sound library fills the terminal with complaints unless it is given a listener.
    static void QuietenAlsa()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    // The device hands over a buffer that it has cleared, and then adds it to its own silence, so the mixer leaves the
    // clearing to it.
    // Compiled for speed when first called, in place of the precompiled code, which cannot take in the library's small
    // calls and is never compiled again, since the device calls it from outside: it runs cold at every fill, and each
    // call it makes costs as much as the work it does.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Mix(nint mixer, SDL_AudioSpec* played, float* buffer, int bytes) =>
        GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(buffer, bytes / sizeof(float)), isSilent: true);

    // The same, for a stream that converts to the device's format.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    [SkipLocalsInit]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        var frames = (bytesWanted + sizeof(float) * Mixer.Channels - 1) / (sizeof(float) * Mixer.Channels);
        var source = GCHandle<Mixer>.FromIntPtr(mixer).Target;
        for (var left = frames * Mixer.Channels; left > 0; left -= ChunkSamples)
        {
            var count = left < ChunkSamples ? left : ChunkSamples;
            source.Fill(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
