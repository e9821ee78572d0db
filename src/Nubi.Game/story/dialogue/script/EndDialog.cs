/*
 * Ends the dialogue when reached, after hiding its picture, and gives null as the following node.
 */
using System.Xml.Linq;

namespace Nubi.Game;

public sealed class EndDialog(XElement item) : BaseDialog(item)
{
    public override void Excute()
    {
        DialogMgr.dialogPanel.HideImage();
        DialogMgr.EndDialog();
    }

    public override IDialogable? GetNext() => null;
}
