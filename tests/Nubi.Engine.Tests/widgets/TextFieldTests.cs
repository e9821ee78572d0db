/*
 * Edits text fields through composed syllables, typed text, keys and taps, and checks what text
 * and caret result. Most tests get their field from Editing, which adds one to the interface and
 * taps it so that it has the input. App.Input.Compose replaces the unfinished syllable, while
 * typing commits text; the value includes both.
 */
using Nubi.Game;

namespace Nubi.Engine.Tests;

public class TextFieldTests : EngineTest
{
    [Fact]
    public void Korean_is_composed_in_place_and_the_unfinished_syllable_counts()
    {
        var field = Editing();
        field.Changed = Note;
        foreach (var stage in (string[])["ㄴ", "누", "눕"])
            App.Input.Compose(stage);
        // The last consonant of 눕 moves on to the next syllable: 누 is committed and 비 is composed
        // after it.
        App.Input.Type("누");
        App.Input.Compose("비");
        // Backspace belongs to the composition while one is open, so it must change nothing and
        // leave no sixth note.
        Game.Press(Key.Backspace);
        Noted("ㄴ 누 눕 누 누비");
        // The narrow range means that only the syllable being composed is underlined, not both.
        Assert.True(field.Underline is { IsShown: true, Width: > 10 and < 30 });

        Game.Click(new Vector2(0, 200));
        Assert.Equal(("누비", false, false), (field.Value, field.IsEditing, field.Underline!.IsShown));
    }

    [Fact]
    public void A_syllable_can_be_withdrawn_before_it_is_committed_in_the_middle_of_a_text()
    {
        var field = Editing();
        Game.Type("가다");
        Game.Press(Key.Left);
        App.Input.Compose("나");
        // An empty composition takes the syllable back. Were it kept, the typing below would give
        // two 나 in the middle.
        App.Input.Compose("");
        Game.Type("나");
        Assert.Equal("가나다", field.Value);
    }

    [Fact]
    public void Keys_and_taps_move_the_caret_over_whole_characters()
    {
        var field = Editing();
        Game.Type("a😀b😀c");
        // Left and Backspace remove the second emoji, Home and Backspace do nothing, Right and
        // Delete remove the first, End and Delete do nothing. That leaves "abc". Each emoji is two
        // chars in a string, so stepping by char would leave halves behind.
        foreach (var key in (Key[])[Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Right, Key.Delete, Key.End, Key.Delete])
            Game.Press(key);
        Game.Click(field.Label.Node.ToScreen(field.Label.CaretAt(1)));
        Game.Type("-");
        Assert.Equal("a-bc", field.Value);
    }

    [Theory]
    [InlineData("a\r\nb\u0007c", "a bc")]
    [InlineData("가나다라마바", "가나다라")]
    [InlineData("abc😀", "abc")]
    public void Pasted_text_is_cleaned_and_cut_between_characters(string pasted, string kept)
    {
        var field = Editing(maxLength: 4);
        Game.Type(pasted);
        Assert.Equal(kept, field.Value);
    }

    [Fact]
    public void The_last_free_place_can_be_composed_in_and_no_more()
    {
        var field = Editing(maxLength: 1);
        App.Input.Compose("ㄴ");
        App.Input.Compose("누");
        App.Input.Type("누");
        // The committed syllable fills the single place, so neither a new composition nor typed
        // text gets in.
        App.Input.Compose("ㅂ");
        Game.Type("비");
        Assert.Equal("누", field.Value);
    }

    [Fact]
    public void Enter_back_and_hiding_each_end_the_editing_once_and_the_game_never_sees_the_key()
    {
        var field = Editing();
        field.EditingEnded = Note;
        Game.Type("a");
        Game.Press(Key.Enter);
        field.BeginEditing();
        App.Input.Type("b");
        App.Input.KeyDown(Key.Back);
        // The first Back has already ended the editing when its repeat arrives; the repeat too
        // must be kept from the game.
        App.Input.KeyDown(Key.Back, repeat: true);
        Game.Step();
        Assert.False(App.Input.IsHeld(Key.Back));
        field.BeginEditing();
        field.Node.Active = false;
        Game.Step();
        // One note for each ending: Enter with "a", Back with "ab", and hiding with "ab"
        // unchanged.
        Noted("a ab ab");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_long_text_slides_to_keep_the_caret_in_view(int lines)
    {
        var field = Editing(lines: lines);
        Game.Type(new string('가', 80));
        // Compares a world position with the field's own rect, which works because the field
        // stands at the origin.
        Assert.True(field.Node.Rect.Contains(field.Caret.WorldPosition));
        Game.Press(Key.Home);
        Assert.True(field.Node.Rect.Contains(field.Caret.WorldPosition));
    }

    [Fact]
    public void A_field_that_was_never_shown_is_empty_and_its_window_can_open_it_at_once()
    {
        var field = Fields.Text("Field", 300);
        Assert.Equal("", field.Value);
        // Editing begins from the window's Created callback, before the field has had a frame of
        // its own.
        Game.AddToInterface(new Probe { Created = _ => field.BeginEditing() }.On("Window").With(field));
        Game.Type("a");
        Assert.Equal(("a", false), (field.Label.Text, field.Placeholder!.IsShown));
    }

    private TextField Editing(int maxLength = 200, int lines = 1)
    {
        var field = Game.AddToInterface(Fields.Text("Field", 300, maxLength: maxLength, lines: lines));
        Game.Tap(field);
        return field;
    }
}
