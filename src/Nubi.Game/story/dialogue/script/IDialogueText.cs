/*
 * Gives a line's words and optional box, and can write the words to a label.
 */
namespace Nubi.Game;

public interface IDialogueText
{
    string GetText();

    string? GetBox();

    void SetText(Label label);
}
