/*
 * Fills one window from the market server's reply: SHOW loads the prefab and calls Init, which
 * blanks the window, requests the profile and prepares the sticker room, and OnLoadComplete later
 * writes the reply into the labels. The handlers share two fields: profile, which is null until a
 * reply has been accepted, and isMe, which decides between the owner's controls and the visitor's.
 * Following goes through FollowManager and withdrawing through the server, and their callbacks
 * adjust the window without loading the profile again.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>One market player's public record and sticker board; on one's own, the editors and the income.</summary>
public sealed class ProfileUI : UI
{
    public const string Path = "Profile/ProfileUI";
    public const string NoMoney = "잔액이 없어요!";
    public const string SearchQuestion = "헬장터로 이동해서 검색할까요?";
    public const string UnfollowQuestion = "정말 구독을 해제할까요?";

    public required Image pic;
    public required Sprite noPic;
    public required Label name_tx;
    public required Label totalPic_tx;
    public required Label avRating_tx;
    public required Label rateCnt_tx;
    public required Label sellCnt_tx;
    public required Label sellMoney_tx;
    public required Label following_tx;
    public required List<Node> editors;
    public required List<Node> others;
    public required StickerRoom stickerRoom;
    public required ScrollView scrollRect;
    public required Node emptyBoard;
    public required Node followBtn;
    public required Node unfollowBtn;
    public required Node loading;
    public required Button withdrawBtn;
    public required ReportBtn reportBtn;
    public ProfileDO? profile;
    /// <summary>
    /// Worked out in OnLoadComplete by comparing the loaded id with the player's own. It stays
    /// false while loading, so a tap on the picture opens no editor before the owner is known.
    /// </summary>
    public bool isMe;

    private static MarketServer server => MarketManager.Instance.server;

    public static ProfileUI SHOW() => SHOW(MarketManager.Instance.GetMyUserId());

    public static ProfileUI SHOW(string userid)
    {
        var window = LOAD<ProfileUI>(Path);
        window.Init(userid);
        return window;
    }

    /// <summary>
    /// Clearing comes first, so that neither the login notice nor a failed load leaves another
    /// player's figures standing in a reused window.
    /// </summary>
    public void Init(string userid)
    {
        Clear();
        if (userid.Length == 0 && userid == MarketManager.Instance.GetMyUserId())
        {
            MarketManager.Instance.ShowNOTLOGIN();
            return;
        }

        server.LoadProfile(userid, OnLoadComplete);
        StickerManager.Instance.RegistScrollRect(scrollRect);
        StickerManager.Instance.SetRoom(stickerRoom.stickerRoomName);
        loading.Active = true;
    }

    public void OnLoadComplete(bool result)
    {
        // The reply can arrive after the window is gone, and then there are no labels left to
        // write to.
        if (!Node.IsAlive)
            return;
        loading.Active = false;
        // The callback brings only success or failure; the record itself is read from
        // server.profile. Without one the window stays as Clear left it, with profile null, which
        // keeps the search and follow handlers from acting.
        if (!result || server.profile is not { } loaded)
        {
            MarketServer.SHOW_ERROR_MSG();
            return;
        }

        profile = loaded;
        isMe = loaded.userid == MarketManager.Instance.GetMyUserId();
        PlayerText.Show(name_tx, loaded.nickname);
        totalPic_tx.Text = Number(loaded.uploaded);
        avRating_tx.Text = loaded.GetRateStr();
        rateCnt_tx.Text = loaded.GetRateCntStr();
        sellCnt_tx.Text = Number(loaded.downloaded);
        sellMoney_tx.Text = loaded.totalmoney.ToString("N0", CultureInfo.InvariantCulture);
        following_tx.Text = loaded.GetFollowingStr();
        // The sticker and follow updates read profile and isMe rather than taking arguments, so
        // both fields have to be set before this point.
        UpdatePic(loaded.GetPic());
        UpdateStickers();
        ChkFollow();

        editors.ForEach(editor => editor.Active = isMe);
        others.ForEach(other => other.Active = !isMe);
        reportBtn.Node.Active = !isMe && ReportBtn.IsSet;
        // What follows concerns only the player's own record: the follower achievement and whether
        // there is income to withdraw.
        if (!isMe)
            return;
        AchManager.Instance.SendEvent(AchCondition.GET_FOLLOWER, new AchParam(AchParamType.MAX, loaded.following));
        withdrawBtn.Interactable = loaded.leftmoney > 0;
    }

    /// <summary>
    /// At most one of the two buttons shows. Before loading, or on one's own profile, both are
    /// hidden; for another player IsFollowing picks "unfollow" when true and "follow" when false.
    /// </summary>
    public void ChkFollow()
    {
        var following = !isMe && profile?.IsFollowing() == true;
        followBtn.Active = !isMe && profile != null && !following;
        unfollowBtn.Active = following;
    }

    public void UpdateStickers()
    {
        if (isMe)
            stickerRoom.UpdateMyRoom();
        else
            stickerRoom.UpdateRoom(profile?.stickers ?? []);
    }

    /// <summary>
    /// The null check keeps the empty-board notice hidden while no profile is loaded, when a room
    /// without stickers does not yet mean that the player placed none.
    /// </summary>
    public void ChkEmptyBoard() => emptyBoard.Active = profile != null && !stickerRoom.Placed.Any();

    /// <summary>
    /// Null stands for "no picture" and brings up noPic; Clear relies on this to reset the image.
    /// </summary>
    public void UpdatePic(Sprite? sprite) => pic.Sprite = sprite ?? noPic;

    public void UpdateNickname(string nickname) => PlayerText.Show(name_tx, nickname);

    public void OnClickEditPic()
    {
        if (isMe)
            UploadProfilePic.SHOW(this);
    }

    public void OnClickChangeNickname() => NewNicknameWin.SHOW_CHANGE(this);

    public void OnClickChangeSkin() => MarketSkinWin.SHOW();

    public void OnClickStickerUI() => SelectStickerUI.SHOW(stickerRoom);

    /// <summary>
    /// With a market open the search runs in it at once and the windows over it are closed.
    /// Otherwise the player is asked first, since searching means leaving the scene.
    /// </summary>
    public void OnClickSearchPic()
    {
        if (profile == null)
            return;
        var userid = profile.userid;
        if (MarketManager.FindMarketUI() is { } market)
        {
            market.listUI.SearchByID(userid);
            Messages.instance.CloseAllWin();
            return;
        }

        ConfirmWin.Show(SearchQuestion, yes =>
        {
            if (!yes)
                return;
            // The id travels in a static field because this window does not carry over into the
            // market scene; it has to be set before the load begins.
            SellerListUI.SEARCH_ID = userid;
            SceneController.LOAD_SCENE(SceneNames.MARKET, SceneTransEffect.ROUND);
        });
    }

    public void OnClickAddFollow()
    {
        if (profile == null)
            return;
        var userid = profile.userid;
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
        UIAction.Click(followBtn, () => FollowManager.Instance.AddFollow(userid, OnCompleteAddFollow));
    }

    /// <summary>
    /// Flips the two buttons directly instead of calling ChkFollow. The market refresh stands
    /// outside the IsAlive check, because the market needs the new state even if this window was
    /// closed in the meantime.
    /// </summary>
    public void OnCompleteAddFollow(bool ok)
    {
        if (!ok)
            return;
        if (Node.IsAlive)
            (followBtn.Active, unfollowBtn.Active) = (false, true);
        FollowManager.Instance.ChkMarketUIRefresh();
    }

    /// <summary>
    /// Unlike following, this asks first. The id is taken before the question, so the answer
    /// applies to the player shown at the tap.
    /// </summary>
    public void OnClickRemoveFollow()
    {
        if (profile == null)
            return;
        var userid = profile.userid;
        UIAction.Click(unfollowBtn, () => ConfirmWin.Show(UnfollowQuestion, yes =>
        {
            if (yes)
                FollowManager.Instance.RemoveFollow(userid, OnCompleteRemoveFollow);
        }));
    }

    public void OnCompleteRemoveFollow(bool ok)
    {
        if (!ok)
            return;
        if (Node.IsAlive)
            (followBtn.Active, unfollowBtn.Active) = (true, false);
        FollowManager.Instance.ChkFollowListReload();
        FollowManager.Instance.ChkMarketUIRefresh();
    }

    // The service pays out what waits there and says how much; only that is added, so that the news window, which
    // pays out the same income, cannot have it added a second time.
    public void OnClickWithdrawAll()
    {
        // The pattern covers both a missing profile and an empty balance. It also holds on to the
        // record as shown, so that the callback empties the one that was paid out.
        if (profile is not { leftmoney: > 0 } shown)
        {
            MessageWin.Show(NoMoney);
            return;
        }

        loading.Active = true;
        server.WithdrawAll(ok =>
        {
            loading.Active = false;
            if (!ok)
            {
                MarketServer.SHOW_ERROR_MSG();
                return;
            }

            var data = GameManager.Instance.GameData;
            // A missing amount counts as zero. With 500 shown and 300 reported by the service,
            // gold grows by 300, while leftmoney still drops to 0, so the next tap gets the
            // no-money message.
            data.gold += server.withdrawn ?? 0;
            shown.leftmoney = 0;
            MessageWin.Show($"인출 성공!\n\n 현재 당신의 돈:{data.gold.ToString("N0", CultureInfo.InvariantCulture)}원");
        });
    }

    /// <summary>
    /// Returns the window to its state before any reply: no profile, empty labels, the default
    /// picture, no stickers, and the buttons for owner and visitor alike hidden until it is known
    /// which set applies.
    /// </summary>
    private void Clear()
    {
        (profile, isMe) = (null, false);
        foreach (var text in new[] { name_tx, totalPic_tx, avRating_tx, rateCnt_tx, sellCnt_tx, sellMoney_tx, following_tx })
            text.Text = "";
        UpdatePic(null);
        editors.ForEach(editor => editor.Active = false);
        others.ForEach(other => other.Active = false);
        (followBtn.Active, unfollowBtn.Active, emptyBoard.Active, reportBtn.Node.Active) = (false, false, false, false);
        stickerRoom.Node.DestroyChildren();
    }

    /// <summary>
    /// The invariant culture keeps the grouping the same on every device: 1234567 becomes
    /// "1,234,567".
    /// </summary>
    private static string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
