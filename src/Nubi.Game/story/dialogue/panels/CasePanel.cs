/*
 * Shows a CaseDialog's question with its choices, and passes the index of the tapped button's case
 * to the dialog's Go.
 */
namespace Nubi.Game;

/// <summary>A question with up to five buttons.</summary>
public sealed class CasePanel : Component
{
    public const int MAX_CASE_NUM = 5;

    public required Node btnContainer;
    public required Label questionTxt;

    private CaseDialog? caseData;

    public void Show(CaseDialog data)
    {
        Node.Active = true;
        caseData = data;
        data.GetText().SetText(questionTxt);
        questionTxt.Node.Active = questionTxt.Text != "";

        foreach (var (index, button) in btnContainer.Children.Take(MAX_CASE_NUM).Index())
        {
            // Cases fill the last buttons: with FirstButton 3, buttons 3 and 4 show cases 0 and 1.
            // GetCases needs an entry for each button shown.
            button.Active = index >= data.FirstButton;
            if (button.Active)
                button.Children[0].Require<Label>().Text = data.GetCases()[index - data.FirstButton];
        }
    }

    public void OnClickCase(int caseIdx)
    {
        SoundManager.PLAY_CLICK();
        // Hidden before Go, so that a question which Go may open here stays up.
        Node.Active = false;
        caseData!.Go(caseIdx);
    }
}
