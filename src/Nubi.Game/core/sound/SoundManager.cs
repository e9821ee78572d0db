/*
 * Turns ids into clips through three tables and plays them on three channels, which OnCreated
 * makes for the one live instance. The private Play hands a channel its clip and volume and starts
 * it. The mute switches work through the volume and do not stop a channel, so a muted tune runs on
 * in silence. ChkVolume takes both switches from the game data, also after the record is replaced.
 */
namespace Nubi.Game;

/// <summary>Three channels: short sounds, the looping tune, and effects, which therefore never cut a sound.</summary>
public sealed class SoundManager : PersistentSingleton<SoundManager>, IRecordListener
{
    public const float __VOLUME_SOUND_INIT = 1;
    public const float __VOLUME_MUSIC_INIT = 1;

    public AudioChannel soundAudio = null!;
    public AudioChannel musicAudio = null!;
    public AudioChannel effectAudio = null!;

    /// <summary>
    /// An id without a constant in the class given here makes the lookup throw a ContentException.
    /// </summary>
    private static readonly ClipTable sound = new("Sounds", typeof(SoundInfo));
    private static readonly ClipTable music = new("Music", typeof(MusicInfo));
    private static readonly ClipTable effect = new("Effects", typeof(EffectInfo));

    public bool IsSoundOff { get; private set; }
    public bool IsMusicOff { get; private set; }

    public float soundVolume => IsSoundOff ? 0 : __VOLUME_SOUND_INIT;
    public float musicVolume => IsMusicOff ? 0 : __VOLUME_MUSIC_INIT;

    public static void PLAY_CLICK() => Instance.SoundPlay(SoundInfo.CLICK);

    /// <summary>The home tune, which the heroine's room chooses: a sad one while the devil is away.</summary>
    public static void PLAY_MAIN_BGM() => Room_main.PLAY_MAIN_BGM();

    /// <summary>
    /// The caller's volume scales the switch's: 0.5 plays at 0.5, or at 0 while sound is off.
    /// </summary>
    public void SoundPlay(int id, float volume = 1) => Play(soundAudio, sound[id], soundVolume * volume);

    /// <summary>
    /// Replays the clip the channel already holds. MuteSound reaches only this class's own
    /// channels, so a later switch does not change the volume of a foreign one.
    /// </summary>
    public void SoundPlay(AudioChannel channel) => Play(channel, channel.Clip, soundVolume);

    public void PlayEffect(int id) => Play(effectAudio, effect[id], soundVolume);

    public void PlayBGM(int id)
    {
        // Asking for the tune that is already playing leaves it running, where a new Play would
        // start it over.
        if (musicAudio.IsPlaying && musicAudio.Clip == music[id])
            return;
        musicAudio.Loop = true;
        Play(musicAudio, music[id], musicVolume);
    }

    public void MusicPause() => musicAudio.Stop();

    /// <summary>Plays the tune again from its beginning.</summary>
    public void MusicResume() => musicAudio.Play();

    public void SoundOff() => MuteSound(true);

    public void SoundOn() => MuteSound(false);

    public void MusicOff() => MuteMusic(true);

    public void MusicOn() => MuteMusic(false);

    /// <summary>
    /// Overrides whatever SoundOff, MusicOff and their opposites have set, since those change only
    /// this object and not the game data.
    /// </summary>
    public void ChkVolume()
    {
        MuteSound(GameManager.Instance.GameData.soundOff);
        MuteMusic(GameManager.Instance.GameData.musicOff);
    }

    void IRecordListener.OnRecordReplaced() => ChkVolume();

    protected override void OnCreated()
    {
        base.OnCreated();
        // A duplicate leaves here without channels of its own.
        if (Instance != this)
            return;

        soundAudio = App.Audio.CreateChannel();
        musicAudio = App.Audio.CreateChannel();
        effectAudio = App.Audio.CreateChannel();
    }

    private static void Play(AudioChannel channel, AudioClip? clip, float volume)
    {
        (channel.Clip, channel.Volume) = (clip, volume);
        channel.Play();
    }

    private void MuteSound(bool off)
    {
        // The flag is set first, because soundVolume is computed from it. Effects have no switch
        // of their own and follow this one.
        IsSoundOff = off;
        soundAudio.Volume = effectAudio.Volume = soundVolume;
    }

    private void MuteMusic(bool off)
    {
        IsMusicOff = off;
        musicAudio.Volume = musicVolume;
    }
}
