/*
 * Checks how clips are looked up by path and how they behave once played. The loading tests show
 * that a path leads to one shared clip and that a file's contents are judged only on Open. The
 * playback tests go through `Recording` or an `AudioMixer`, to show that a stream abandoned midway
 * leaves no trace in a later one and that replaying stops allocating after a first round.
 */
namespace Nubi.Engine.Tests;

public class AudioLibraryTests
{
    private readonly AudioLibrary library = new(ContentFolder.Shipped);

    [Fact]
    public void A_path_gives_one_clip_on_every_thread_and_an_unknown_path_is_an_error()
    {
        var clips = new AudioClip[64];
        Parallel.For(0, clips.Length, i => clips[i] = library.Load("Music/title"));

        Assert.Equal("Music/title", Assert.Single(clips.Distinct()).Name);
        Assert.Throws<ContentException>(() => library.Load("Music/click"));
    }

    [Fact]
    public void Nothing_is_read_before_a_clip_is_opened()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(folder.CreateSubdirectory("audio/music").FullName, "bad.score"), "\nnonsense");
            var clip = new AudioLibrary(new ContentFolder(folder.FullName)).Load("Music/bad");

            Assert.StartsWith("audio/music/bad.score:2:", Assert.Throws<ContentException>(clip.Open).Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_clip_sounds_the_same_whatever_was_cut_off_before_it()
    {
        var first = Recording.Of(library.Load("Sounds/upgrade"), 5);
        using (var other = library.Load("Music/race").Open())
            other.Read(new float[20_002], loop: true);

        Assert.Equal(first.Samples, Recording.Of(library.Load("Sounds/upgrade"), 5).Samples);
    }

    [Fact]
    public void Mixing_and_replaying_allocate_nothing_once_warm()
    {
        var mixer = new AudioMixer();
        var (music, sound) = (mixer.CreateChannel(), mixer.CreateChannel());
        (music.Clip, sound.Clip) = (library.Load("Music/chuseok"), library.Load("Sounds/upgrade"));
        music.Play();
        var buffer = new float[8192];

        long AllocatedByPlaying()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                sound.Play();
                mixer.Mix(buffer);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // This round may allocate, so its result is dropped. The second repeats the same 20
        // replays and mixes and must add nothing on this thread.
        AllocatedByPlaying();
        Assert.Equal(0, AllocatedByPlaying());
    }
}
