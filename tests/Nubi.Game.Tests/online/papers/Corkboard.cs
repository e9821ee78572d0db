using System.Web;

namespace Nubi.Game.Tests;

/// <summary>The board against a service of the test's own, which has as many papers as it is told and answers votes as told.</summary>
internal sealed class Corkboard : IDisposable
{
    public Corkboard(int papers = 30, Action<GameData>? prepare = null)
    {
        Papers = papers;
        Service.Answer = Answer;
        Game = new TestGame { Web = Service.Web };
        Game.WriteSave(save =>
        {
            save.events.AddRange([EventList.INTRO, EventList.SHOW_DEVIL]);
            save.market.userid = "me-123";
            prepare?.Invoke(save);
        });
        Game.Launch().EnterHome();
    }

    public ScriptedService Service { get; } = new();

    public TestGame Game { get; }

    /// <summary>How many papers the service holds, numbered from 1, newest first.</summary>
    public int Papers { get; set; }

    /// <summary>While set, the board's pages fail on their way.</summary>
    public bool ListDown { get; set; }

    /// <summary>While set, likes and unlikes fail on their way.</summary>
    public bool VotesDown { get; set; }

    /// <summary>Each paper's looks, by its id; by default the first ink on the first paper.</summary>
    public Func<int, (int Color, int Bg)> Looks { get; set; } = _ => (0, 0);

    public RollingPaperViewUI Wall => Game.Shown<RollingPaperViewUI>()!;

    public RollingPaperData Record => Game.Data.roiilingPaper;

    /// <summary>The start index of each page asked for, in order.</summary>
    public List<int> Starts => [.. Lists.Select(query => int.Parse(query["startIdx"]!, System.Globalization.CultureInfo.InvariantCulture))];

    public List<System.Collections.Specialized.NameValueCollection> Lists =>
        [.. Service.Requests.Where(request => Page(request) == "list_rollingPaper.php").Select(request => HttpUtility.ParseQueryString(request.Address.Query))];

    public List<RollingPaperSlotUI> Slots => [.. Game.App.Root.GetAllBelow<RollingPaperSlotUI>().Where(slot => !slot.Node.IsDoomed)];

    public static RollingPaperListSlotDO Paper(int id, int color = 0, int bg = 0) =>
        new() { id = id, userid = $"writer-{id}", nickname = $"작가{id}", description = $"페이퍼 {id}", color = color, bg = bg, ratesum = id };

    public RollingPaperViewUI Open()
    {
        RollingPaperViewUI.SHOW();
        var wall = Game.WaitFor<RollingPaperViewUI>();
        WaitForList();
        return wall;
    }

    public void WaitForList()
    {
        Game.WaitUntil(() => !Game.Manager<DialogueManager>().waitingSheet.Active);
        Game.Wait(0.6);
    }

    /// <summary>Taps the next-page button at the end of the wall.</summary>
    public void TapMore()
    {
        var more = Wall.next_btn!;
        Wall.myScrollRect.ScrollTo(more.Node);
        Game.Wait(0.6);
        var asked = Lists.Count;
        Game.Tap(more);
        Game.WaitUntil(() => Lists.Count > asked);
        Game.Wait(0.6);
    }

    public RollingPaperDetailView Detail(int id)
    {
        var slot = Slots.First(slot => slot.item?.id == id);
        Wall.myScrollRect.ScrollTo(slot.Node);
        Game.Wait(0.6);
        Game.Tap(slot.uiItem!);
        Game.WaitUntil(() => Wall.rollingPaperDetailView.Node.IsShown);
        return Wall.rollingPaperDetailView;
    }

    public void Dispose() => Game.Dispose();

    private static string Page(WebRequest request) => request.Address.Segments[^1];

    private WebReply? Answer(WebRequest request)
    {
        var query = HttpUtility.ParseQueryString(request.Address.Query);
        switch (Page(request))
        {
            case "list_rollingPaper.php" when ListDown:
            case "likeRP.php" or "unlikeRP.php" when VotesDown:
                return ScriptedService.Down();
            case "list_rollingPaper.php":
                var start = int.Parse(query["startIdx"]!, System.Globalization.CultureInfo.InvariantCulture);
                var ids = Enumerable.Range(start + 1, Math.Clamp(Papers - start, 0, 30));
                return ScriptedService.Json(new RollingPaperListDO { list = [.. ids.Select(id => Paper(id, Looks(id).Color, Looks(id).Bg))] });
            default:
                return ScriptedService.Json(new SendResultDoanDO { status = "success" });
        }
    }
}
