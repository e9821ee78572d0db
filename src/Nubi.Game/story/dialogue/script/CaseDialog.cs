using System.Xml.Linq;

namespace Nubi.Game;

/// <summary>A question with choices, each of which jumps to a start point.</summary>
public sealed class CaseDialog : BaseDialog
{
    private readonly string[] cases;
    private readonly string[] goCodes;

    public CaseDialog(XElement item)
        : base(item)
    {
        var choices = item.Elements("Case").ToList();
        if (choices.Count == 0)
            throw new ScriptException("A choice has no Case.");
        cases = [.. choices.Select(choice => choice.Value)];
        goCodes = [.. choices.Select(choice => choice.Attribute("go")?.Value ?? throw new ScriptException("A Case has no go."))];
    }

    /// <summary>The panel's buttons are filled from the bottom, so fewer than five choices leave the first ones out.</summary>
    public int FirstButton => Math.Max(0, CasePanel.MAX_CASE_NUM - cases.Length);

    public override void Excute() => DialogMgr.casePanel.Show(this);

    public string[] GetCases() => cases;

    /// <param name="caseIdx">The index of the pressed button among the panel's five.</param>
    public void Go(int caseIdx) => DialogMgr.JumpTo(goCodes[caseIdx - FirstButton], 0);
}
