using System.Globalization;
using System.Text;

namespace Nubi.Engine;

/// <summary>
/// A text that the player edits after tapping it. Its value includes a syllable that is still being composed, so whatever is on
/// screen is what the game gets. Enter, the back key or a touch elsewhere ends the editing.
/// </summary>
public sealed class TextField : ValueWidget<string>, ITextReceiver, IPressHandler, IUpdatable
{
    private const float BlinkSeconds = 0.53f;

    private int caret;
    private int composing;
    private double lastActivity;

    public TextField() => SetQuietly("");

    /// <summary>Shows the text, inside a parent that clips. When it does not wrap, it slides to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, shown blinking where the next character goes.</summary>
    public required Node Caret { get; init; }

    /// <summary>A child of the label, pivoted on its left, that underlines the syllable being composed.</summary>
    public Node? Underline { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>The most characters that it takes, in UTF-16 units.</summary>
    public int MaxLength { get; init; } = 200;

    public Action<string>? EditingEnded { get; set; }

    public bool IsEditing => App.Input.Focus == this;

    /// <summary>Opens the field for typing, with the caret at the end.</summary>
    public void BeginEditing() => BeginEditing(Value.Length);

    void IPressHandler.OnTap(Finger finger) =>
        BeginEditing(composing > 0 ? caret : Label.IndexAt(Label.Node.FromScreen(finger.Position)));

    void ITextReceiver.OnText(string text) => Insert(text, unfinished: false);

    void ITextReceiver.OnComposition(string text) => Insert(text, unfinished: true);

    void ITextReceiver.OnKey(Key key)
    {
        // Keys that act on an unfinished syllable belong to the input method.
        if (key is Key.Enter or Key.Back)
            App.Input.Focus = null;
        else if (composing > 0)
            return;
        else if (key == Key.Backspace)
            Replace(Before(caret), caret, "");
        else if (key == Key.Delete)
            Replace(caret, Beyond(caret), "");
        else
            MoveCaret(key switch { Key.Left => Before(caret), Key.Right => Beyond(caret), Key.Home => 0, _ => Value.Length });
    }

    void ITextReceiver.OnFocusLost()
    {
        composing = 0;
        MoveCaret(0);
        EditingEnded?.Invoke(Value);
    }

    void IUpdatable.Update() =>
        Caret.Active = IsEditing && (App.Clock.RealTime - lastActivity) % (2 * BlinkSeconds) < BlinkSeconds;

    protected override string Accept(string? value) => Cut(value ?? "", MaxLength);

    protected override void OnDisabled()
    {
        if (IsEditing)
            App.Input.Focus = null;
    }

    protected override void Show()
    {
        caret = Math.Min(caret, Value.Length);
        composing = Math.Min(composing, caret);
        Label.Text = Value;
        Placeholder?.Active = Value == "";
        Caret.Position = Label.CaretAt(caret);

        if (Underline != null)
        {
            Underline.Active = composing > 0;
            Underline.Position = Label.CaretAt(caret - composing) - new Vector2(0, Label.FontSize * 0.6f);
            Underline.Width = Math.Max(0, Caret.X - Underline.X);
        }

        var room = Label.Node.Rect;
        Label.Node.Position = new Vector2(
            Math.Min(0, room.Right - Caret.X),
            Math.Max(0, room.Bottom - (Caret.Y - Label.FontSize / 2)));
    }

    private static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    private int Before(int index) => StringInfo.ParseCombiningCharacters(Value).LastOrDefault(start => start < index);

    private int Beyond(int index) => index + StringInfo.GetNextTextElementLength(Value, index);

    private void BeginEditing(int at)
    {
        App.Input.Focus = this;
        MoveCaret(at);
    }

    private void MoveCaret(int to)
    {
        (caret, lastActivity) = (to, App.Clock.RealTime);
        Show();
    }

    private void Insert(string text, bool unfinished)
    {
        var clean = string.Concat(text.ReplaceLineEndings(" ").EnumerateRunes().Where(character => !Rune.IsControl(character)));
        var start = caret - composing;
        clean = Cut(clean, MaxLength - Value.Length + composing);
        composing = unfinished ? clean.Length : 0;
        Replace(start, caret, clean);
    }

    private void Replace(int start, int end, string text)
    {
        (caret, lastActivity) = (start + text.Length, App.Clock.RealTime);
        Value = Value[..start] + text + Value[end..];
    }
}
