namespace Nubi.Game;

/// <summary>A question with a text field. It moves on real time, so that it can be answered while the game clock stands.</summary>
public sealed class AskPanel : Component
{
    private const float AwayY = 700;
    private const float SlideSeconds = 0.5f;

    public required Label questionTxt;
    public required Button okBtn;
    public required TextField inputField;

    private AskDialog? askData;

    public void Show(AskDialog data)
    {
        ShowPanel();
        askData = data;
        data.GetText().SetText(questionTxt);
        inputField.Value = "";
        inputField.BeginEditing();
        ChkInput();
    }

    public void OnClickOK()
    {
        SoundManager.PLAY_CLICK();
        HidePanel();
    }

    /// <summary>Goes away at once, without an answer.</summary>
    public void Dismiss()
    {
        Node.KillTweens();
        Node.Active = false;
    }

    protected override void OnCreated() => inputField.Changed = _ => ChkInput();

    private void ShowPanel()
    {
        Node.KillTweens();
        Node.Active = Node.Interactable = true;
        Node.Y = AwayY;
        Node.MoveY(0, SlideSeconds).Eased(Ease.OutBack).InRealTime();
    }

    private void ChkInput() => okBtn.Interactable = inputField.Value != "";

    private void HidePanel()
    {
        Node.KillTweens();
        Node.Interactable = okBtn.Interactable = false;
        Node.MoveY(AwayY, SlideSeconds).Eased(Ease.InBack).InRealTime().Then(EndHide);
    }

    private void EndHide()
    {
        Node.Active = false;
        askData!.Go(inputField.Value);
    }
}
