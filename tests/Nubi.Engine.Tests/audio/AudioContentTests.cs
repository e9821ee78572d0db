/*
 * Renders every shipped score once, in the Clips fixture that the tests share, and checks the
 * measurements. Heard turns one score file into a recording and keeps its peak, level, opening and
 * ending. Clips under music are tunes and are played looped; the rest are sounds.
 */
namespace Nubi.Engine.Tests;

/// <summary>Listens to every shipped clip: sounds to their end, tunes once round and over the seam.</summary>
public class AudioContentTests(AudioContentTests.Clips clips) : IClassFixture<AudioContentTests.Clips>
{
    private const double LongestSound = 10;

    [Fact]
    public void No_clip_is_silent_or_reaches_the_limiter() => Assert.All(clips.All, clip => Assert.InRange(clip.Peak, 0.05, 0.7));

    [Fact]
    public void No_clip_is_a_copy_of_another() =>
        Assert.Empty(
            from a in clips.All
            from b in clips.All.TakeWhile(other => other != a)
            where a.Opening.Likeness(b.Opening) > 0.7
            select $"{a} and {b}");

    [Fact]
    public void Sounds_start_promptly_and_end_in_silence() => Assert.All(clips.Sounds, sound =>
    {
        // Something must be audible within the first 0.04 seconds, and the last 0.005 seconds must
        // have died away.
        Assert.InRange(sound.Opening.Between(0, 0.04).Peak, 0.004, 1);
        Assert.InRange(sound.Ending.Peak, 0, 0.002);
    });

    [Fact]
    public void Tunes_are_level_with_each_other_and_beneath_the_sounds()
    {
        // The loudest tune is the yardstick: other tunes may lie up to 3 below it, and sounds from
        // level with it to 15 above.
        var loudest = clips.Tunes.Max(tune => tune.Level);
        Assert.All(clips.Tunes, tune => Assert.InRange(tune.Level, loudest - 3, loudest));
        Assert.All(clips.Sounds, sound => Assert.InRange(sound.Level, loudest, loudest + 15));
    }

    [Fact]
    public void Tunes_are_long_enough_and_accompanied() => Assert.All(clips.Tunes, tune =>
    {
        Assert.InRange(tune.Score.Bars, 16, int.MaxValue);
        Assert.InRange(tune.Score.Notes.DistinctBy(note => note.Track).Count(), 3, int.MaxValue);
    });

    [Fact]
    public void Tunes_loop_without_a_gap_or_a_click() => Assert.All(clips.Tunes, tune =>
    {
        // Ending begins 0.1 seconds before the seam, so the seam lies at 0.1 within it; this first
        // stretch must not have fallen silent.
        Assert.InRange(tune.Ending.Between(0, 0.1).Level, tune.Level - 35, 0);
        // The first notes have an attack of their own; the seam may add no more than what was already ringing.
        var expected = tune.Opening.Between(0, 0.1).LargestStep + tune.Ending.Between(0, 0.09).LargestStep;
        // Looks 0.01 seconds to either side of the seam for a jump between samples.
        Assert.InRange(tune.Ending.Between(0.09, 0.11).LargestStep, 0, 1.2 * expected);
        // The first half second after the seam may be 2 quieter to 3 louder than the tune's start,
        // leaving room for notes that ring over.
        Assert.InRange(tune.Ending.Between(0.1, 0.6).Level - tune.Opening.Between(0, 0.5).Level, -2, 3);
    });

    public sealed class Clips
    {
        public Clips()
        {
            var library = new AudioLibrary(ContentFolder.Shipped);
            All = [.. ContentFolder.Shipped.List("audio", "*.score").AsParallel().WithDegreeOfParallelism(4)
                .Select(file => new Heard(library, file))];
            // Assert.All passes on an empty collection, so a missing audio folder would otherwise
            // go unnoticed.
            Assert.NotEmpty(All);
        }

        internal Heard[] All { get; }
        internal IEnumerable<Heard> Tunes => All.Where(clip => clip.IsTune);
        internal IEnumerable<Heard> Sounds => All.Where(clip => !clip.IsTune);
    }

    internal sealed class Heard
    {
        private readonly string path;

        public Heard(AudioLibrary library, string file)
        {
            // The path must be set first, because IsTune reads it below: "audio/music/a.score"
            // becomes "music/a", a tune.
            path = file["audio/".Length..^".score".Length];
            Score = ScoreParser.Parse(file, ContentFolder.Shipped.ReadText(file));
            // A tune is rendered one second past its length, which covers the 0.6 seconds beyond
            // the seam that Ending needs.
            var whole = Recording.Of(library.Load(path), IsTune ? Score.Length + 1 : LongestSound, loop: IsTune);
            Peak = whole.Peak;
            // A short sound is judged by its loudest 0.05 seconds, so a long fade does not lower
            // its level.
            Level = IsTune ? whole.Level : whole.Windows(0.05).Max(window => window.Level);
            Opening = whole.Between(0, Math.Min(2, whole.Seconds));
            Ending = IsTune
                ? whole.Between(Score.Length - 0.1, Score.Length + 0.6)
                : whole.Between(whole.Seconds - 0.005, whole.Seconds);
        }

        public bool IsTune => path.StartsWith("music/");
        public Score Score { get; }
        public float Peak { get; }

        /// <summary>Of the whole of a tune, or of a sound's loudest moment.</summary>
        public double Level { get; }

        public Recording Opening { get; }

        /// <summary>A sound's last moment, or a tune from a tenth of a second before its seam.</summary>
        public Recording Ending { get; }

        public override string ToString() => path;
    }
}
