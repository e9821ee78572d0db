namespace Nubi.Game;

/// <summary>One player of the chestnut ranking: picture, nickname and how long ago they last put a sketch up.</summary>
public class BamRankingListSlot : SlotUI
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

    public override IItem? GetInfo() => throw new NotImplementedException("a ranking row holds no item");

    public override ItemData? GetData() => throw new NotImplementedException("a ranking row holds no item");

    public override void UpdateUI()
    {
        if (info == null)
            return;
        pic.Sprite = info.GetIcon() ?? Pictures.Load(FollowTemplates.NoPicture);
        PlayerText.Show(nickname_tx, info.nickname);
        lastupload_tx.Text = GetLastUpload();
        uploadMark?.Active = lastupload_tx.Text.Length > 0;
        searchBtn?.Active = MarketManager.FindMarketUI() != null;
    }

    public string GetLastUpload() => info == null ? "" : FollowListSlot.LastUploadText(info.GetLastUpload(), TimerUtils.GetNow());

    public void OnClick() => ProfileUI.SHOW(userid);

    public void OnClickSearchPic()
    {
        if (MarketManager.FindMarketUI() is not { } market)
            return;
        market.listUI.SearchByID(userid);
        Messages.instance.CloseAllWin();
    }
}
