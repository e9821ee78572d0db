/*
 * Holds an awarded paper up beside the host's talk. SHOW loads the window, remembers it in a
 * per-app slot and fills it by index from RPAwardsManager; HIDE closes the window in that slot.
 * The slot keeps only the latest window, so each SHOW needs its HIDE before the next one.
 */
namespace Nubi.Game;

/// <summary>One awarded paper, held up while the host talks about it.</summary>
public sealed class RPAwardsViewUI : UI
{
    public const string Path = "RollingPaper/Awards/RPAwardsViewUI";
    public const string Unavailable = "그림을 불러오지 못했어요!";

    public required Label nickname;
    public required Label msg_tx;
    public required Image pic;
    public required Node picContainer;
    public required Image bicPic;
    public required Node bicPicContainer;
    public IItem? item;

    public static RPAwardsViewUI? rPAwardsViewUI
    {
        get => PerApp<RPAwardsViewUI>.Value;
        set => PerApp<RPAwardsViewUI>.Value = value;
    }

    public static RPAwardsViewUI SHOW(int idx)
    {
        var window = LOAD<RPAwardsViewUI>(Path);
        rPAwardsViewUI = window;
        window.Fill(idx);
        return window;
    }

    public static void HIDE()
    {
        // A window already gone is passed over, and the slot is emptied either way, so a second
        // HIDE does nothing.
        if (rPAwardsViewUI is { IsAlive: true } window)
            window.Close(noAnimation: false);
        rPAwardsViewUI = null;
    }

    public void OnClickShowBicPic()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK_UP);
        bicPic.Sprite = pic.Sprite;
        bicPicContainer.Active = true;
    }

    public void OnClickHideBicPic() => bicPicContainer.Active = false;

    private void Fill(int idx)
    {
        bicPicContainer.Active = false;
        var awards = RPAwardsManager.Instance;
        // IsAvailable also asks for a positive size and a picture; the pattern after it only
        // supplies the typed paper. An index outside 0 to 9 lands in the fallback below.
        if (awards.IsAvailable(idx) && awards.GetItem(idx) is RollingPaperListSlotDO paper)
        {
            item = paper;
            PlayerText.Show(nickname, paper.nickname);
            pic.Sprite = paper.GetPic();
            PlayerText.Show(msg_tx, paper.description);
            picContainer.Active = pic.Sprite != null;
            return;
        }

        Log.Info("ERROR");
        item = null;
        nickname.Text = "";
        msg_tx.Text = Unavailable;
        picContainer.Active = false;
    }
}
