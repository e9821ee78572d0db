/*
 * Stands in for the gift pages by plugging Answer into a ScriptedService and starting games on it.
 * Tests change box and down between steps, and both are consulted anew at each request, so a
 * change affects the next call without a restart of the service.
 */
namespace Nubi.Game.Tests;

/// <summary>A service for the gift pages: the postbox it was given, and answers that can be made to fail page by page.</summary>
internal sealed class Postman
{
    public readonly ScriptedService service = new();
    public GiftListDO box = new() { list = [], taker = [], hell = new HellDO() };
    /// <summary>
    /// Holds bare page names such as "acceptGift.php"; a listed page fails before any other answer
    /// is considered.
    /// </summary>
    public HashSet<string> down = [];

    public Postman() => service.Answer = Answer;

    public static GiftDO Gift(int id, int giftid = GiftManager.COIN, int amount = 5000, string msg = "잘 칠했어요!") => new()
    {
        id = id,
        designid = 7,
        fromid = "fan",
        nickname = "단골",
        toid = "me",
        msg = msg,
        giftid = giftid,
        amount = amount,
    };

    /// <summary>
    /// Requests to a page that is down are included, so tests can count failed attempts as well.
    /// </summary>
    public List<WebRequest> To(string page) => service.Requests.FindAll(request => request.Address.AbsolutePath.EndsWith(page, StringComparison.Ordinal));

    public TestGame Start(Action<GameData>? prepare = null, bool market = true)
    {
        var game = Online.Start(service, save =>
        {
            if (market)
                save.events.Add(EventList.HELL_MARKET);
            // Runs after the market event is added, so a test's own preparation has the last word
            // on the save.
            prepare?.Invoke(save);
        });
        return game.EnterHome();
    }

    private WebReply Answer(WebRequest request)
    {
        // Keeps what follows the last slash, so a path ending in "/takeNew.php" gives
        // "takeNew.php".
        var page = request.Address.AbsolutePath[(request.Address.AbsolutePath.LastIndexOf('/') + 1)..];
        if (down.Contains(page))
            return ScriptedService.Down();
        return page switch
        {
            "takeNew.php" => ScriptedService.Json(box),
            "loadProfile.php" => ScriptedService.Json(new ProfileDO { userid = "author", nickname = "문어작가" }),
            "withdraw.php" => ScriptedService.Text("""{"status":"nothing to withdraw"}"""),
            _ => ScriptedService.Text("success"),
        };
    }
}
