namespace Nubi.Game.Tests;

/// <summary>A game at home with a market played by the test, which says yes to what it is asked unless told otherwise.</summary>
internal sealed class Counter : IDisposable
{
    public readonly ScriptedService Web = new();
    public readonly TestGame Game;

    public Counter(Action<GameData>? prepare = null, Action<App>? substitute = null)
    {
        Web.Answer = Yes;
        Game = new TestGame { Web = Web.Web };
        if (prepare != null)
            Game.WriteSave(prepare);
        Game.Launch(substitute).EnterHome();
    }

    /// <summary>Fails the requests to one page, and answers the others as before.</summary>
    public void Refuse(string page) => Web.Answer = request => Page(request) == page ? ScriptedService.Down() : Yes(request);

    /// <summary>Holds the answers of one page until <see cref="ScriptedService.Release"/>.</summary>
    public void Hold(string page) => Web.Answer = request => Page(request) == page ? null : Yes(request);

    public IEnumerable<WebRequest> To(string page) => Web.Requests.Where(request => Page(request) == page);

    /// <summary>Where the dialogue that is playing began.</summary>
    public string? Speaking => (Game.Manager<DialogueManager>().DialogData as XMLParser)?.GetAttribute("code");

    public AchData Ach(int id) => Game.Data.achData.Single(data => data.infoId == id);

    public void Dispose() => Game.Dispose();

    private static WebReply Yes(WebRequest request) => Page(request) switch
    {
        "loadProfile.php" => ScriptedService.Json(new ProfileDO { userid = "me", nickname = "누비" }),
        "sendDoan.php" => ScriptedService.Text("ok"),
        _ => ScriptedService.Json(new SendResultDoanDO { status = "success" }),
    };

    public static string Page(WebRequest request) => request.Address.AbsolutePath.Split('/')[^1];
}
