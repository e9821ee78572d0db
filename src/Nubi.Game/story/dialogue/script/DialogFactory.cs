using System.Xml.Linq;

namespace Nubi.Game;

public static class DialogFactory
{
    /// <summary>Builds a node, which at once shows its pictures and runs its commands.</summary>
    public static IDialogable GenerateDialog(XNode? element)
    {
        if (element is not XElement item)
            throw new ScriptException("No such node!");

        return item.Attribute("type")?.Value switch
        {
            "event" => new EventDialog(item),
            "case" => new CaseDialog(item),
            "ask" => new AskDialog(item),
            "end" => new EndDialog(item),
            _ => new BaseDialog(item),
        };
    }
}
