/*
 * Checks scores from text to sound. `Parse` turns text into notes, or into a `ContentException`
 * that names the line, and the first two tests look no further than that. `Clip` wraps a parsed
 * score with the shipped instruments, and the remaining tests measure what `Recording` hears of
 * it.
 */
namespace Nubi.Engine.Tests;

public class ScoreTests
{
    private const string Head = "tempo 60\nmetre 2 2\ntrack a flute hold=1\nsection A\n";

    /// <summary>
    /// Notes read key@start+length. In the first case `c4 -` lasts two steps, giving 60@0+1; the
    /// comma splits one step into two quarters; and `c4+e4` is held over the bar line for 4 + 2
    /// steps, giving length 3. With `hold=chord` a note rings until the chord changes, even past
    /// the next note.
    /// </summary>
    [Theory]
    [InlineData("a c4 - f#4,bb4 . | c4+e4 - - - | - - . b3 |", "60@0+1 66@1+0.25 70@1.25+0.25 60@2+3 64@2+3 59@5.5+0.5")]
    [InlineData("chords Am G7/B |\na 1 3 R 2 |", "60@0+0.5 69@0.5+0.5 71@1+0.5 65@1.5+0.5")]
    [InlineData("chords C | Dm |\na T - F - |", "64@0+1 67@1+1 65@2+1 69@3+1")]
    [InlineData("swing 0.75\na c4 d4 e4 - | # long, short", "60@0+0.75 62@0.75+0.25 64@1+1")]
    [InlineData("a c4 - . . |\ntrack b bass octave=-1 hold=0.5\nsection B\nb as=A.a\nform B A B", "48@0+0.5 60@2+1 48@4+0.5")]
    [InlineData("track b guitar hold=chord\nchords C F |\nb 1 2 . 1 |", "60@0+1 64@0.5+0.5 60@1.5+0.5")]
    public void Bars_become_notes(string text, string notes) =>
        Assert.Equal(notes, string.Join(' ', Parse(Head + text).Notes.Select(note => $"{note.Key}@{note.Start}+{note.Length}")));

    /// <summary>
    /// Mistakes that belong to the score as a whole, such as a section left out of the form, carry
    /// the name `x` without a line number.
    /// </summary>
    [Theory]
    [InlineData("a c4 - - - |\na c4 - - |", "x:6: the bar \"c4 - -\" has 3 steps, not 4")]
    [InlineData("a c4 - - -", "x:5: a bar is not closed")]
    [InlineData("a h4 - - - |", "x:5: \"h4\" is not a note")]
    [InlineData("a - c4 - - |", "x:5: \"-\" has nothing to hold")]
    [InlineData("a 1 - - - |", "x:5: the section has no chords")]
    [InlineData("chords Cmaj |\na c4 - - - |", "x:5: \"Cmaj\" is not a chord")]
    [InlineData("chords C | F | G |\na R - - - | R - - - |", "x:6: the 2 bars of \"a\" do not fill")]
    [InlineData("b c4 - - - |", "x:5: \"b\" is neither")]
    [InlineData("track b piano", "x:5: \"piano\" is not one of")]
    [InlineData("track a bass", "x:5: the name \"a\" is taken")]
    [InlineData("form A B", "x:5: there is no section \"B\"")]
    [InlineData("section B\nform A", "x: the form leaves out section B")]
    [InlineData("tempo fast", "x:5: \"fast\" is not a number")]
    [InlineData("tone sine", "x:5: a tone needs a length")]
    [InlineData("tone sine length=1 gian=2", "x:5: \"gian\" means nothing")]
    [InlineData("a . . . . |", "x: nothing sounds")]
    public void A_mistake_is_reported_with_its_line(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<ContentException>(() => Parse(Head + text)).Message);

    [Fact]
    public void A_voice_sounds_at_its_notes_pitches_and_times()
    {
        var heard = Recording.Of(Clip("tempo 60\nvoice v sine fade=0\ntrack a v steps=4\nsection A\na a4 . a5 e4 |"), 10);

        // The windows keep clear of the note edges, so that `Hertz` counts the crossings of one
        // tone only; e4 is about 329.6 Hz.
        Assert.InRange(heard.Between(0.1, 0.9).Hertz, 438, 442);
        Assert.Equal(0, heard.Between(1, 1.99).Peak);
        Assert.InRange(heard.Between(2.1, 2.9).Hertz, 878, 882);
        Assert.InRange(heard.Between(3.1, 3.9).Hertz, 328, 332);
        Assert.InRange(heard.Seconds, 4, 4.1);
    }

    [Theory]
    [InlineData("track a vibraphone hold=4")]
    [InlineData("voice v sine length=1\ntrack a v")]
    public void A_loop_sounds_like_the_music_written_out_twice(string track)
    {
        var text = $"tempo 240\n{track}\nsection A\na c5 . . . . . . g4 |\n";

        // The bar lasts 1 s and its last note starts at 0.875 s, so its tail must ring on into the
        // second pass. Stopping at 1.9 s stays short of the written version's end.
        var looped = Recording.Of(Clip(text), 1.9, loop: true);
        var written = Recording.Of(Clip(text + "form A A"), 1.9);

        Assert.Equal(written.Samples, looped.Samples);
    }

    [Fact]
    public void A_note_is_not_cut_short_by_the_end_of_an_earlier_one_of_the_same_key()
    {
        // The first c5 lasts 1.5 s and ends while the second, begun at 1 s, is sounding. The
        // second must still be about as loud after 2.5 s. Without reverb, no echo can hide a gap.
        var heard = Recording.Of(Clip("tempo 60\nreverb 0\ntrack a flute hold=1.5 steps=4\nsection A\na c5 c5 - . |"), 3);
        Assert.InRange(heard.Between(2.5, 2.9).Level - heard.Between(0.5, 0.9).Level, -4, 4);
    }

    private static Score Parse(string text) => ScoreParser.Parse("x", text);

    private static ScoreClip Clip(string text) => new("x", new(Parse(text)), new Orchestra(ContentFolder.Shipped));
}
