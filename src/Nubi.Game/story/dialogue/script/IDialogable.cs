namespace Nubi.Game;

/// <summary>A node of the script.</summary>
public interface IDialogable
{
    void Excute();

    /// <summary>Goes on after this node.</summary>
    void Next();

    /// <summary>Builds the node that follows.</summary>
    IDialogable? GetNext();

    IDialogueText GetText();

    IDialogueFace? GetFace();
}
