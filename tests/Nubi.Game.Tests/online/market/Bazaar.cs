/*
 * Sets up a one-player market whose service answers from an editable list of designs, and gives
 * tests the taps and lookups they share. The constructor builds the stock, launches the game to
 * home and, unless told otherwise, enters the market. Requests then run through Answer, which
 * reads the stock each time, so a change shows up at the next load. With HoldList set, list
 * requests stay open until ReleaseList or the service's own Release answers them.
 */
using System.Web;

namespace Nubi.Game.Tests;

/// <summary>The market, entered from home, against a service of the test's own that sells from a stock of designs.</summary>
internal sealed class Bazaar : IDisposable
{
    public const string Me = "me-123";

    /// <summary>
    /// Stock, HoldList and Answer are set before the launch because requests depend on them. The
    /// caller's prepare runs last on the save and can override the defaults. Pass enter: false to
    /// change the stock or the device before the first page is asked for.
    /// </summary>
    public Bazaar(int designs = 3, Action<GameData>? prepare = null, bool holdList = false, bool enter = true, bool signedIn = true)
    {
        Stock = [.. Enumerable.Range(1, designs).Select(id => Design(id))];
        HoldList = holdList;
        Service.Answer = Answer;
        Game = new TestGame { Web = Service.Web };
        Game.WriteSave(save =>
        {
            save.events.Add(EventList.HELL_MARKET);
            save.market.userid = Me;
            prepare?.Invoke(save);
        });
        Game.Launch(app => app.Provide<IGameServices>(new TestGameServices(app) { LetsIn = signedIn })).EnterHome();
        if (enter)
            Enter();
    }

    public ScriptedService Service { get; } = new();

    public TestGame Game { get; }

    public List<DoanListSlotDO_guess> Stock { get; }

    /// <summary>While set, list pages are held until released.</summary>
    public bool HoldList { get; set; }

    public List<string> ListQueries => [.. Service.Requests.Where(request => Page(request) == "list.php").Select(request => request.Address.Query)];

    public MarketUI Market => Game.Shown<MarketUI>()!;

    /// <summary>
    /// Nodes already doomed can still hang below the root after a reload, so they are left out.
    /// </summary>
    public List<SellerSlotUI> Stalls => [.. Game.App.Root.GetAllBelow<SellerSlotUI>().Where(slot => !slot.Node.IsDoomed)];

    public static DoanListSlotDO_guess Design(int id, string userid = "painter", int price = 300) =>
        new() { id = id, userid = userid, title = $"스케치 {id}", description = "칠해 주세요", nickname = $"화가{id}", price = price, size = 15 };

    public void Enter()
    {
        Game.Go(SceneNames.MARKET);
        // A held list cannot connect the market, so waiting here would never succeed.
        if (!HoldList)
            Game.WaitUntil(() => Market.connectedToServer && !Market.loadingMsg.Active);
    }

    /// <summary>Answers the held first page.</summary>
    public void ReleaseList()
    {
        HoldList = false;
        Service.Release(_ => ScriptedService.Json(new DoanListDO_guess { list = [.. Stock.Take(MarketServer.TOTAL_LIST_CNT)] }));
    }

    public void TapMore()
    {
        var more = Market.listUI.next_btn!;
        Game.Find("MarketUI/Win/List").Require<ScrollView>().ScrollTo(more.Node);
        Game.Step();
        // Counted before the tap so that the wait sees the new request. It ends when the button
        // can be pressed again, or when a short page has hidden it.
        var asked = ListQueries.Count;
        Game.Tap(more);
        Game.WaitUntil(() => ListQueries.Count > asked && more.Interactable || !more.Node.Active);
    }

    public SellerDescWin Open(int id)
    {
        Game.Tap(Stalls.First(stall => stall.item!.id == id).Node);
        return Game.WaitFor<SellerDescWin>();
    }

    public void Dispose() => Game.Dispose();

    private static string Page(WebRequest request) => request.Address.Segments[^1];

    /// <summary>
    /// A null reply leaves the request pending. Deleting only reports success and leaves Stock
    /// alone, so a test must remove the design itself.
    /// </summary>
    private WebReply? Answer(WebRequest request)
    {
        var query = HttpUtility.ParseQueryString(request.Address.Query);
        return Page(request) switch
        {
            "list.php" when HoldList => null,
            "list.php" => ScriptedService.Json(new DoanListDO_guess
            {
                list = [.. Stock.Skip(int.Parse(query["startIdx"]!)).Take(int.Parse(query["cnt"]!))],
            }),
            "doan.php" => ScriptedService.Json(Whole(Stock.First(design => design.id == int.Parse(query["id"]!)))),
            "delete.php" => ScriptedService.Json(new SendResultDoanDO { status = "success" }),
            _ => ScriptedService.Text("null"),
        };
    }

    private static DoanDO Whole(DoanListSlotDO design) => new()
    {
        id = design.id,
        title = design.title,
        description = design.description,
        userid = design.userid,
        size = design.size,
        info = WirePicture.Encode(SampleDesign.Picture(design.size)),
    };
}
