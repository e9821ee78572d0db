namespace Nubi.Game;

/// <summary>One user of a list: picture, nickname and how long ago they last put a sketch up. A tap opens their profile.</summary>
public class FollowListSlot : SlotUI
{
    public UserInfoDO? info;
    public required Image pic;
    public string userid = "";
    public required Label nickname_tx;
    public required Label lastupload_tx;
    public Node? uploadMark;
    public Node? searchBtn;

    public override void Init(IItem item)
    {
        if (item is UserInfoDO user)
            info = user;
        userid = info?.userid ?? "";
        UpdateUI();
    }

    public override IItem? GetInfo() => null;

    public override ItemData? GetData() => null;

    public override void UpdateUI()
    {
        if (info == null)
            return;
        pic.Sprite = info.GetIcon() ?? Pictures.Load(FollowTemplates.NoPicture);
        PlayerText.Show(nickname_tx, info.nickname);
        lastupload_tx.Text = GetLastUpload();
        uploadMark?.Active = lastupload_tx.Text.Length > 0;

        // Their sketches can be looked up only in the market.
        searchBtn?.Active = MarketManager.FindMarketUI() != null;
    }

    public string GetLastUpload() => info == null ? "" : LastUploadText(info.GetLastUpload(), TimerUtils.GetNow());

    /// <summary>Whole days since the moment, on the device's clock; a moment ahead of it reads as within the week.</summary>
    public static string LastUploadText(DateTime moment, DateTimeOffset now)
    {
        if (moment == DateTime.MinValue)
            return "";

        // A moment that names no zone is the device's own wall clock.
        var at = moment.Kind == DateTimeKind.Unspecified ? new DateTimeOffset(moment, now.Offset) : new DateTimeOffset(moment);
        var since = now - at;
        if (since < TimeSpan.Zero)
            return "일주일 내";
        return since.Days switch
        {
            0 => "오늘",
            1 => "어제",
            2 => "2일 전",
            < 7 => "일주일 내",
            _ => "",
        };
    }

    public void OnClick() => ProfileUI.SHOW(userid);

    public void OnClickSearchPic()
    {
        if (MarketManager.FindMarketUI() is not { } market)
            return;
        market.listUI.SearchByID(userid);
        Messages.instance.CloseAllWin();
    }
}
