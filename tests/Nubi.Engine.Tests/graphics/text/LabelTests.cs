/*
 * Checks how rich text is parsed and how a Label wraps, shrinks, picks glyphs and uncovers its
 * letters. The parser is compared as plain strings, layout through caret positions and sizes, and
 * drawing through Ink, which counts the pixels of one exact colour in a screenshot. Tests that
 * tell letters apart by ink therefore give them different pure colours.
 */
using System.Text;
using SkiaSharp;

namespace Nubi.Engine.Tests;

public class LabelTests : EngineTest
{
    /// <summary>
    /// Unknown tags and colours stay as text, while a closing tag without an opening one vanishes.
    /// Entities are decoded once, so "&amp;amp;lt;" ends as "&amp;lt;" and not as "&lt;".
    /// </summary>
    [Theory]
    [InlineData("<b>가</b><color=red>나</color><color=#11223344>다</color>", "가나다")]
    [InlineData("<i>1 < 2</i><color=mauve>", "<i>1 < 2</i><color=mauve>")]
    [InlineData("</b></color><<b>a\r\u0007", "<a")]
    [InlineData("&lt;b>&amp;lt;&", "<b>&lt;&")]
    public void Known_tags_vanish_and_escaped_or_plain_text_shows_as_written(string text, string shown)
    {
        // Control characters are dropped in both modes, so the plain reading is the source without
        // them; escaping must bring that same text back through the rich parser.
        var written = text.Replace("\r\u0007", "");
        Assert.Equal([shown, written, written], [Shown(text, true), Shown(text, false), Shown(RichText.Escape(text), true)]);

        string Shown(string source, bool rich) =>
            string.Concat(RichText.Parse(source, rich, App.Assets.Font.NamedColors).Select(letter => letter.Character));
    }

    [Fact]
    public void Colour_tags_nest_and_bold_is_heavier()
    {
        var label = Add("<color=#FF0000>I<color=#00FF00>I</color>I</color>I");
        (label.Rich, label.FontSize, label.TextColor) = (true, 100, new Color(0, 0, 255));
        // Two letters are red and one is green, because closing the inner tag returns to red and
        // not to the label's blue. Hence the ratio of 2.
        var (red, green, blue) = (Ink(SKColors.Red), Ink(SKColors.Lime), Ink(SKColors.Blue));
        Assert.InRange(green, 100, 2000);
        Assert.Equal(2, (double)red / green, 0.3);
        Assert.Equal(1, (double)blue / green, 0.2);

        label.Text = "<b>I</b>";
        Assert.True(Ink(SKColors.Blue) > blue * 1.15);
    }

    [Theory]
    [InlineData("가가 가가가 가", new[] { 0, 3 })]
    [InlineData("가가가가가가가", new[] { 0, 5 })]
    [InlineData("가\n\n가", new[] { 0, 2, 3 })]
    public void Lines_break_at_spaces_and_inside_a_word_only_when_they_must(string text, int[] lineStarts)
    {
        // Five syllables fit, with one unit to spare against rounding.
        var label = Add(text).Sized(Add("가가가가가").TextSize.X + 1, 0);
        label.Wraps = true;

        // The first index at each new caret height is a line start. In "가\n\n가" the break at 1
        // still belongs to the first line, and the one at 2 is an empty line of its own, giving 0,
        // 2, 3.
        Assert.Equal(lineStarts, Enumerable.Range(0, text.Length).DistinctBy(index => label.CaretAt(index).Y));
        Assert.Equal(lineStarts.Length, label.LineCount);
        Assert.All(lineStarts, index => Assert.Equal(index, label.IndexAt(label.CaretAt(index))));
    }

    [Fact]
    public void Every_syllable_has_a_glyph_and_only_rare_ones_fall_back()
    {
        var font = App.Assets.Font;
        Assert.All(Enumerable.Range('가', 11172), code => Assert.True(font.Has(new Rune(code))));
        Assert.Equal([0, 1], "가힣".Select(syllable => font.GlyphOf(new Rune(syllable)).Face));
        Assert.Equal(font.GlyphOf(new Rune('?')), font.GlyphOf(new Rune(0x1F600)));

        Add("힣").FontSize = 100;
        Assert.True(Ink(SKColors.White) > 1000);
    }

    [Fact]
    public void A_text_shrinks_to_fit_but_not_below_its_smallest_size()
    {
        var label = Add("누비의 색칠 공부");
        var full = label.TextSize.X;

        label.Node.Width = full * 0.9f;
        Assert.InRange(label.TextSize.X, full * 0.85f, full * 0.9f);
        Assert.False(label.Overflows);
        // Half the width would need half the size, but shrinking stops at 18/24, so the text stays
        // three quarters as wide and overflows.
        label.Node.Width = full / 2;
        Assert.Equal(full * 18 / 24, label.TextSize.X, 0.1);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Typing_uncovers_letters_at_an_even_pace_and_tags_take_no_time()
    {
        var label = Add("");
        (label.Rich, label.FontSize) = (true, 100);
        label.TypeOut("<color=#FFFFFF>II</color>II", 1);
        Assert.Equal(0, Ink(SKColors.White));
        // At 0.6 of the time two of four letters show. If the tags' characters took time too, 16
        // of 27 would have passed and only one letter would show.
        Game.Wait(0.6);
        var half = Ink(SKColors.White);
        Game.Wait(0.4);
        Assert.Equal(2, (double)Ink(SKColors.White) / half, 0.2);
    }

    [Fact]
    public void A_reveal_plays_while_the_clock_stands_and_can_be_cut_short()
    {
        App.Clock.TimeScale = 0;
        var label = Add("안녕하세요");
        var reveal = new TextReveal { Duration = 2 }.On(label);
        // Measured before Play, while the text is still whole.
        var whole = Ink(SKColors.White);
        reveal.Play();
        Game.Wait(1);
        Assert.InRange(Ink(SKColors.White), 1, whole * 0.8);
        reveal.Finish();
        Assert.Equal(whole, Ink(SKColors.White));
    }

    private Label Add(string text) => Game.AddToInterface(new Label(text).On("Label"));

    private int Ink(SKColor color)
    {
        using var shot = Game.Screenshot();
        return shot.Pixels.Count(pixel => pixel == color);
    }
}
