/*
 * Holds a line's words and box, reading missing words as empty but leaving a missing box null.
 */
namespace Nubi.Game;

public sealed class DialogueText(string? text, string? box) : IDialogueText
{
    public string GetText() => text ?? "";

    public string? GetBox() => box;

    public void SetText(Label label) => label.Text = GetText();
}
