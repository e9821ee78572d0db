/*
 * Checks SoundManager's three channels, for sounds, effects and music, against game.Sounds, the
 * running list of clips started. The list tells a clip that went on from one that began again,
 * which the state of a channel alone would not show.
 */
namespace Nubi.Game.Tests;

public class SoundTests
{
    [Fact]
    public void A_tune_goes_on_when_asked_for_again_and_restarts_after_a_pause()
    {
        using var game = TestGame.Start();
        var sound = SoundManager.Instance;
        sound.PlayBGM(MusicInfo.TITLE);
        // The title scene has already started this tune, so asking for it again adds no second
        // entry.
        Assert.Equal(["Music/title"], game.Sounds);

        sound.MusicPause();
        Assert.False(sound.musicAudio.IsPlaying);
        sound.PlayBGM(MusicInfo.TITLE);
        sound.MusicPause();
        sound.MusicResume();
        sound.PlayBGM(MusicInfo.SAD);
        // The second entry is the request after a pause, the third is MusicResume and the fourth
        // is the change of tune. Pausing itself adds none.
        Assert.Equal(["Music/title", "Music/title", "Music/title", "Music/sad"], game.Sounds);
        Assert.True(sound.musicAudio.Loop);
    }

    [Fact]
    public void A_sound_cuts_the_last_sound_but_not_an_effect()
    {
        using var game = TestGame.Start();
        var sound = SoundManager.Instance;
        sound.SoundPlay(SoundInfo.BELL);
        sound.PlayEffect(EffectInfo.DOOR);
        sound.SoundPlay(SoundInfo.SHOT, 0.5f);

        Assert.Equal(("Sounds/shot", 0.5f), (sound.soundAudio.Clip!.Name, sound.soundAudio.Volume));
        Assert.Equal(("Effects/door", 1), (sound.effectAudio.Clip!.Name, sound.effectAudio.Volume));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_saved_switches_mute_from_the_start_and_unmute_what_is_playing(bool soundOff, bool musicOff)
    {
        using var game = TestGame.Start(save => (save.soundOff, save.musicOff) = (soundOff, musicOff));
        var sound = SoundManager.Instance;
        AudioChannel[] channels = [sound.soundAudio, sound.effectAudio, sound.musicAudio];
        SoundManager.PLAY_CLICK();
        sound.PlayEffect(EffectInfo.CHEER);
        game.Add(new SoundPlayer(sound.effectAudio).On("Player"));
        game.Step();

        Assert.Equal([soundOff, soundOff, musicOff], channels.Select(channel => channel.Volume == 0));
        // PlayEffect starts the clip even when muted, which gives one. The SoundPlayer starts it a
        // second time only when sound is on.
        Assert.Equal(soundOff ? 1 : 2, game.Sounds.Count(clip => clip == "Effects/cheer"));

        game.Data.soundOff = game.Data.musicOff = false;
        // The muted channels have been playing at volume 0 all along, so applying the changed
        // switches brings them back to 1 without a new start.
        sound.ChkVolume();
        Assert.All(channels, channel => Assert.Equal((true, 1), (channel.IsPlaying, channel.Volume)));
    }
}
