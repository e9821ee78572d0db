/*
 * Builds the market scene's node tree and joins its components by hand. Build lays out the list,
 * the header, the search bar, the menu and the loading screen, and out variables hand back the
 * controls that the components need. It then puts SellerListUI, MarketSearcher, MarketSorter and
 * MarketUI on one root node, where the list and MarketUI look each other up, and last ties the
 * buttons to their methods. Positions count from the middle of the screen, with y growing upwards.
 */
namespace Nubi.Game;

/// <summary>The bazaar: the header with the clerk, the search bar, the stalls and the menu along the bottom.</summary>
internal static class MarketTemplates
{
    private const float TopRow = 318;
    private const float SearchRow = 258;
    private const float ListWidth = 1232;
    private const float ListHeight = 478;
    /// <summary>
    /// With a height of 478 about -15 the list spans y 224 down to -254. That keeps it under the
    /// search row at 258 and above the bottom buttons, whose upper edge is at -314 + 28 = -286.
    /// </summary>
    private const float ListY = -15;
    private const float BottomRow = -314;

    public static Node Build()
    {
        var list = Lists.Grid("List", ListWidth, ListHeight, SellerTemplates.Stall).At(0, ListY);
        var quit = Buttons.Close().At(Measures.Right - 16, TopRow);
        var back = Buttons.Back().At(Measures.Left + 36, TopRow).Hidden();
        var bottom = Buttons.Row(
            Buttons.Text("MyInfoBtn", "내 정보", Tone.Secondary, 200, 56).Into(out var myInfo),
            Buttons.Text("SellBtn", "스케치 팔기", Tone.Primary, 220, 56).Into(out var sell),
            Buttons.Text("FollowListBtn", "팔로우", Tone.Secondary, 200, 56).Into(out var follows)).Named("BottomMenu").At(0, BottomRow);
        var root = new Node(MarketUI.ObjectName).Sized(Screen.Size).With(
            Pictures.Drawing("Market/bazaar"),
            new Node("Win").Sized(Screen.Size).With(
                list,
                Pictures.Shape("Empty", Look.Panel, 600, 100).At(0, ListY).Hidden().With(
                    Texts.Body("Text", "고객님, 진열대가 지금 텅 비어 계십니다.")).Into(out var empty),
                quit),
            Header().Into(out var header),
            SearchBar(out var input, out var kind, out var searchBtn, out var order),
            bottom,
            back,
            Loading().Into(out var loading));

        // The list comes first because the searcher and the sorter take it as a field. Slots go
        // into list.Content, whose children Reload destroys, so nothing lasting may be placed
        // there.
        var listUI = new SellerListUI { slot_prefab = SellerTemplates.Slot, slot_target = list.Content, next_btn_prefab = SellerTemplates.More, empty = empty.Node }
            .On(root);
        var searcher = new MarketSearcher { listUI = listUI, inputField = input, kind = kind }.On(root);
        var sorter = new MarketSorter { listUI = listUI, order = order }.On(root);
        var market = new MarketUI
        {
            loadingMsg = loading,
            header = header,
            bottomMenu = bottom.Node,
            backBtn = back.Node,
            quitBtn = quit.Node,
            searcher = searcher,
            sorter = sorter,
        }.On(root);
        searchBtn.OnPress(searcher.Search);
        // These two pass the button itself along, because their handlers give it to UIAction.Click
        // as the target.
        myInfo.OnTap(() => market.OnClickMyInfo(myInfo));
        sell.OnTap(() => market.OnClickSell(sell));
        follows.OnTap(market.OnClickFollowListBtn);
        back.OnPress(market.OnClickBack);
        return new Node("UI").With(root);
    }

    // The clerk leans in from the corner; the coins are the player's, to see what a design would leave.
    private static Node Header()
    {
        var coins = Gauges.Counter("Gold", "coin", 252, out var amount).At(330, TopRow);
        new CurrencyViewer { currency1_tx = amount }.On(coins);
        return new Node("Header").With(
            Pictures.Drawing("Market/clerk").Scaled(0.4f).At(Measures.Left + 52, SearchRow + 2),
            Frames.Ribbon("지옥 시장", 300).At(-330, TopRow),
            coins);
    }

    /// <summary>
    /// The order of the choices is part of the logic: MarketSearcher reads index 1 of Kind as the
    /// nickname search, and MarketSorter reads Sort as 0 newest, 1 popular, 2 best rated. Moving an
    /// entry here means changing those mappings too.
    /// </summary>
    private static Node SearchBar(out TextField input, out Dropdown kind, out Button search, out Dropdown order) =>
        new Node("SearchBar").With(
            Fields.Dropdown("Kind", 150, ["제목", "닉네임"]).At(-380, SearchRow).Into(out kind),
            Fields.Text("Input", 380, "찾을 말", maxLength: 40).At(-85, SearchRow).Into(out input),
            Buttons.Round("SearchBtn", "find", Tone.Primary).At(145, SearchRow).Into(out search),
            Fields.Dropdown("Sort", 170, ["최신순", "인기순", "평점순"]).At(Measures.Right - 101, SearchRow).Into(out order));

    // Over the closed iris: the clerk at the counter, counting down.
    private static Node Loading() =>
        new Node("LoadingMsg").Sized(Screen.Size).Sorted(Canvases.OverFaders).Hidden().With(
            Pictures.Drawing("Market/clerk").At(0, -60),
            Texts.Title("Text", "서버 접속 중... 10").Outlined().At(0, -120),
            Texts.Body("Wait", "고객님, 지옥 회선이 잠시 뜨거우십니다.").Outlined().At(0, -170));
}
