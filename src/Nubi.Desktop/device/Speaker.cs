/*
 * Plays a mixer through an SDL stream that asks for samples by callback. Play stores the mixer and
 * a handle to this object before TryOpen starts the stream, since OnHungry may be called at once
 * on the audio thread and needs both. Feed then mixes whole buffers until the request is met.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Nubi.Desktop;

/// <summary>The audio device, whose own thread pulls sound from a mixer.</summary>
internal sealed unsafe class Speaker(ILogSink log) : IDisposable
{
    private const int BufferFrames = 1024;
    private const int Channels = 2;

    private readonly float[] buffer = new float[BufferFrames * Channels];
    private GCHandle<Speaker> self;
    private AudioMixer? mixer;
    private SDL_AudioStream* stream;

    public void Play(AudioMixer source)
    {
        mixer = source;
        mixer.Failed += (clip, error) => log.Write($"{clip.Name} could not be played: {error}", isError: true);
        self = new GCHandle<Speaker>(this);

        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        if (TryOpen())
            return;

        // The silent driver keeps pulling, so that sounds still come to their end.
        log.Write($"No sound card; playing in silence ({SDL_GetError()}).", isError: false);
        // The driver is chosen as the subsystem starts, so it is shut down here and TryOpen starts
        // it again. The override priority lets the hint win over an environment variable.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!TryOpen())
            log.Write($"The silent audio driver failed too: {SDL_GetError()}", isError: true);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed no callback can come, and the handle that
        // callbacks read may be freed.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint speaker, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        GCHandle<Speaker>.FromIntPtr(speaker).Target.Feed(stream, bytesWanted);

    private bool TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        var speaker = GCHandle<Speaker>.ToIntPtr(self);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, speaker);
        return stream != null && SDL_ResumeAudioStreamDevice(stream);
    }

    private void Feed(SDL_AudioStream* target, int bytesWanted)
    {
        try
        {
            var bytes = buffer.Length * sizeof(float);
            // Each round queues a full buffer of 1024 * 2 * 4 = 8192 bytes. A request for 10000
            // takes two rounds, and the stream keeps the surplus for later; a request for 0 adds
            // nothing.
            for (; bytesWanted > 0; bytesWanted -= bytes)
            {
                mixer!.Mix(buffer);
                fixed (float* samples = buffer)
                    SDL_PutAudioStreamData(target, (nint)samples, bytes);
            }
        }
        catch (Exception error)
        {
            // Passing into native code, it would end the process without a save.
            log.Write(error);
        }
    }
}
