namespace Nubi.Engine;

/// <summary>Plays one clip at a time. Every member may be used from any thread and returns at once.</summary>
public sealed class AudioChannel
{
    private readonly AudioMixer mixer;
    private readonly Playback playback = new();

    // The game leaves its latest wish here and the audio thread picks it up; nothing slow happens under the lock.
    private readonly Lock gate = new();
    private volatile AudioClip? wanted;
    private bool wishIsNew;
    private volatile float volume = 1;
    private volatile bool loop;

    private AudioClip? mixing;

    internal AudioChannel(AudioMixer mixer) => this.mixer = mixer;

    /// <summary>What <see cref="Play"/> starts. Setting it does not disturb what is playing.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1, heard at once. At 0 the clip still runs.</summary>
    public float Volume
    {
        get => volume;
        set => volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    public bool Loop
    {
        get => loop;
        set => loop = value;
    }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until the clip has been mixed to its end.</summary>
    public bool IsPlaying => wanted is not null;

    /// <summary>Plays <see cref="Clip"/> from its start, cutting what was playing. Without a clip it only stops.</summary>
    public void Play()
    {
        var clip = Clip;
        Wish(clip);
        if (clip is not null)
            mixer.ReportStart(clip);
    }

    public void Stop() => Wish(null);

    internal void AddTo(Span<float> output)
    {
        try
        {
            if (TakeWish(out var clip))
            {
                Cut();
                mixing = clip;
                if (clip is not null)
                    playback.Start(clip.Open(), Volume);
            }
            playback.AddTo(output, Volume, Loop);
        }
        catch (Exception error)
        {
            Fail(error);
        }

        lock (gate)
        {
            if (!wishIsNew && !playback.IsRunning)
                wanted = null;
        }
    }

    // A clip that fails as it fades must not take its successor with it.
    private void Cut()
    {
        try
        {
            playback.FadeOut(Loop);
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    private void Fail(Exception error)
    {
        playback.Close();
        mixer.ReportFailure(mixing!, error);
    }

    private void Wish(AudioClip? clip)
    {
        lock (gate)
            (wanted, wishIsNew) = (clip, true);
    }

    private bool TakeWish(out AudioClip? clip)
    {
        lock (gate)
        {
            clip = wanted;
            return Interlocked.Exchange(ref wishIsNew, false);
        }
    }
}
