/*
 * Runs the market scene from connecting to browsing. On start LoadingProcess shows the countdown
 * and asks SellerListUI for the first page; the answer arrives in OnCompleteLoad, which ends the
 * countdown and calls Init, while ten seconds without an answer lead to a message and back to the
 * main scene. After that the class switches between browsing, with header and bottom menu, and
 * searching, with the back button. The search itself is kept on the market server object, which
 * the list, the searcher and the sorter share.
 */
namespace Nubi.Game;

/// <summary>The market scene: the connecting countdown, the header and the way between browsing and a search.</summary>
public sealed class MarketUI : Component
{
    public const string ObjectName = "MarketUI";
    public const int CONNECT_SECONDS = 10;

    public required Node loadingMsg;
    public Label loadingMsg_tx = null!;
    public required Node header;
    public required Node bottomMenu;
    public required Node backBtn;
    public required Node quitBtn;
    public required MarketSearcher searcher;
    public required MarketSorter sorter;
    public SellerListUI listUI = null!;
    /// <summary>
    /// True once the server has answered at all, even with a failure; the countdown watches it.
    /// </summary>
    public bool connectedToServer;

    private Routine? loading;

    public void ShowLoading()
    {
        SceneController.Instance.round.Node.Active = true;
        loadingMsg.Active = true;
    }

    public void HideLoading()
    {
        // A late answer comes after the iris has opened once already; opening it again would flash the screen shut.
        if (!loadingMsg.Active)
            return;
        loadingMsg.Active = false;
        SceneController.Instance.round.FadeIn(null);
    }

    /// <summary>
    /// Runs for a failed answer as well: result is not read here, since SellerListUI shows the
    /// error itself before it calls back.
    /// </summary>
    public void OnCompleteLoad(bool result)
    {
        connectedToServer = true;
        loading?.Stop();
        HideLoading();
        Init();
        AchManager.Instance.SendEvent(AchCondition.GO_HELL_MARKET);
    }

    public void Init()
    {
        MarketManager.Instance.SignInSilently();
        QuestManager.Instance.OnSceneEvent();
        // An uploader's id left in SEARCH_ID goes first, and that search shows the back button
        // itself. Otherwise a search text kept from an earlier visit means the list is already
        // filtered, so the way back must be shown.
        if (!listUI.ChkInitSearch() && MarketManager.Instance.server.searchString.Length > 0)
            ShowBackBtn();
    }

    public void OnClickMyInfo(IPart target) => UIAction.Click(target, () =>
    {
        if (MarketManager.Instance.ChkSignIn())
        {
            ProfileUI.SHOW();
        }
    });

    public void OnClickSell(IPart target) => UIAction.Click(target, () =>
    {
        if (MarketManager.Instance.ChkSignIn())
            SellMyDoanWin.SHOW();
    });

    public void OnClickFollowListBtn() => FollowListUI.SHOW();

    public void ShowBackBtn() => SetSearchMode(true);

    public void HideBackBtn() => SetSearchMode(false);

    /// <summary>
    /// ResetSearch must run before the two Refresh calls, because they copy the server's search and
    /// sorting values into the controls and would otherwise show the old ones.
    /// </summary>
    public void OnClickBack()
    {
        HideBackBtn();
        listUI.ResetSearch();
        searcher.Refresh();
        sorter.Refresh();
    }

    protected override void OnCreated()
    {
        listUI = Node.Require<SellerListUI>();
        loadingMsg_tx = loadingMsg.Child("Text").Require<Label>();
    }

    protected override void OnStarted() => loading = Run(LoadingProcess());

    private IEnumerable<Wait> LoadingProcess()
    {
        if (!Utility.CanInternet())
        {
            MessageWin.Show_BAD("인터넷이 연결되어 있지 않습니다!", GoHome);
            yield break;
        }

        // Cleared before Load, so that the answer cannot be overwritten. The loop then shows 10
        // down to 1, waiting a second after each number.
        connectedToServer = false;
        ShowLoading();
        listUI.Load(OnCompleteLoad);
        for (var i = CONNECT_SECONDS; i >= 1 && !connectedToServer; i--)
        {
            loadingMsg_tx.Text = "서버 접속 중... " + i;
            yield return Wait.Seconds(1);
        }

        if (connectedToServer)
            yield break;
        HideLoading();
        MessageWin.Show_BAD("서버의 응답이 없습니다. 인터넷을 확인하고 다시 시도해 주세요!", GoHome);
    }

    private static void GoHome() => SceneController.LOAD_SCENE(SceneNames.MAIN, SceneTransEffect.ROUND);

    private void SetSearchMode(bool searching)
    {
        header.Active = !searching;
        bottomMenu.Active = !searching;
        quitBtn.Active = !searching;
        backBtn.Active = searching;
    }
}
