/*
 * Swaps the dialogue panel for the ask panel when reached, and goes on once Go receives the typed
 * answer.
 */
using System.Xml.Linq;

namespace Nubi.Game;

/// <summary>A question whose answer the player types.</summary>
public sealed class AskDialog : BaseDialog
{
    private readonly string key;

    public AskDialog(XElement item)
        : base(item) => key = GetNode("Answer") ?? throw new ScriptException("A question has no Answer.");

    public override void Excute()
    {
        DialogMgr.dialogPanel.Hide();
        DialogMgr.askPanel.Show(this);
    }

    public void Go(string result)
    {
        // Stored before Next, so the answer is in place when the script moves on.
        DialogMgr.AddAnswer(key, result);
        Next();
    }
}
