namespace Nubi.Game;

/// <summary>Asks for a rating in the store. Only following the link puts the star away for good.</summary>
public sealed class GoReview : UI
{
    public const string Path = "GoReview";

    public static void SHOW() => LOAD<GoReview>(Path).Init();

    public override void Init() => SoundManager.Instance.SoundPlay(SoundInfo.PIYOK);

    public void OnClickGoReview()
    {
        if (IsClosing)
            return;
        EventManager.Instance.DoneEvt(EventList.GO_RATE);
        Utility.GoReview();
        OnClickClose();
    }
}
