/*
 * Shows the drawing last begun for the board and lets the player resume or discard it. Show
 * fetches the data from RollingPaperManager, and both buttons act on that same cRData.
 */
namespace Nubi.Game;

/// <summary>The paper's drawing that was begun: go on painting it, or throw it away.</summary>
public sealed class RollingPaperContinueUI : UI
{
    public const string Path = "RollingPaper/RollingPaperContinueUI";

    public required Image pic;
    public CRData? cRData;

    public static void SHOW() => LOAD<RollingPaperContinueUI>(Path).Show();

    public override void Show()
    {
        base.Show();
        cRData = RollingPaperManager.Instance.GetCRData();
        pic.Sprite = cRData.GetMinimap(false);
    }

    public void OnClickContinue()
    {
        if (cRData?.data is { } item)
            CRManager.Instance.StartColoring(item);
    }

    public void OnClickDelete() => ConfirmWin.Show("정말로 삭제할까요?", yes =>
    {
        if (!yes)
            return;
        if (cRData?.data is { } item)
            CRManager.Instance.DeleteCR(item);
        // The saved id is cleared even if no drawing data was found, and before the home's buttons
        // are checked again.
        RollingPaperManager.Instance.ClearRollingPaperID();
        UIManager.Instance.hUD?.ChkBtns();
        Close(noAnimation: false);
    });
}
