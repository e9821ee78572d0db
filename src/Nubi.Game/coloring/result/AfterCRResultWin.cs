namespace Nubi.Game;

/// <summary>Says what a sold picture fetched, and leads on to the next design or to the gallery.</summary>
public sealed class AfterCRResultWin : UI
{
    public const string Path = "Coloring/AfterCRResultWin";
    public const string SoldFormat = "누비님의 그림은 {0:N0}원에 팔렸어요!";

    public required Label msgTx;
    public EvaluateType evaluateType;

    public static void SHOW(int amount, EvaluateType evaluateType)
    {
        var window = LOAD<AfterCRResultWin>(Path);
        window.evaluateType = evaluateType;
        window.msgTx.Text = string.Format(SoldFormat, amount);
    }

    public void OnClickContinueDraw()
    {
        UIManager.Instance.comUI?.OpenCRSelectImmediately();
        OnClickClose();
    }

    public void OnClickGoMyWorks()
    {
        UIManager.Instance.comUI?.OpenGalleryImmediately(evaluateType == EvaluateType.CUSTOM ? 1 : 2);
        OnClickClose();
    }
}
