/*
 * Reads a script item into text and face, and acts on its picture and action commands while it is
 * being constructed. Excute comes later and only starts the line. A subclass's constructor body
 * runs after these commands, so they have taken effect before it reads its own elements.
 */
using System.Xml.Linq;

namespace Nubi.Game;

/// <summary>A spoken line, and what all other kinds of node share with it.</summary>
public class BaseDialog : XMLParser, IDialogable
{
    private readonly IDialogueText temp_text;
    private readonly IDialogueFace? face;

    public BaseDialog(XElement item)
        : base(item)
    {
        temp_text = ChkText();
        face = ChkFace();
        ChkImage();
        ChkAction();
    }

    protected static DialogueManager DialogMgr => DialogueManager.Instance;

    public virtual void Excute()
    {
        if (!Has("Text"))
            throw new ScriptException("A spoken line has no Text.");
        DialogMgr.StartDialog();
    }

    public void Next() => DialogMgr.JumpTo("", 0);

    /// <summary>
    /// NextNode is the following sibling of whatever kind. After the last item it is null, and
    /// GenerateDialog throws for that as it does for an XML comment.
    /// </summary>
    public virtual IDialogable? GetNext() => DialogFactory.GenerateDialog(node.NextNode);

    public IDialogueText GetText() => temp_text;

    public IDialogueFace? GetFace() => face;

    private DialogueText ChkText() => new(GetNode("Text"), GetAttribute("box"));

    private DialogueFace? ChkFace()
    {
        if (GetNode("Face")?.Trim() is not { } portrait)
            return null;

        // A Face of "a" without attributes gives "Faces/a/normal" at position "l".
        var shown = new DialogueFace(
            $"Faces/{portrait}/{GetAttribute("Face", "type") ?? "normal"}",
            position: GetAttribute("Face", "pos") ?? "l",
            name: GetAttribute("Face", "name") ?? "",
            eventName: GetAttribute("Face", "event") ?? "");
        if (GetAttribute("Face", "effect") == "shadow")
            shown.SetBackFace();
        return shown;
    }

    private void ChkImage()
    {
        // ShowImage wins when an item holds both commands.
        if (GetNode("ShowImage") is { } picture)
            DialogMgr.dialogPanel.ShowImage(picture.Trim());
        else if (Has("HideImage"))
            DialogMgr.dialogPanel.HideImage();
    }

    private void ChkAction()
    {
        if (GetNode("Action") is { } key)
            DialogMgr.Action(key);
    }
}
