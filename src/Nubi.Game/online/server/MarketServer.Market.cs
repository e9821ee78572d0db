/*
 * Runs the design market over the request helpers that the class shares. The list calls meet in
 * LoadListFrom, which records the start in list_start_idx and, on a readable answer, replaces
 * items. The rolling-paper board writes the same two fields, so they describe whichever list was
 * asked for last. Operations sent through Status succeed only when the service answers "success",
 * while an upload needs no more than a readable reply.
 */
namespace Nubi.Game;

// The design market: its list, buying, deleting, selling, rating and the avatar's skins.
public sealed partial class MarketServer
{
    public void LoadList(ConfirmCompletion callback) => LoadListFrom(0, callback);

    /// <summary>
    /// With pages of 20, a start of 20 leads to 40 here and to 0 in LoadPrevList.
    /// </summary>
    public void LoadNextList(ConfirmCompletion callback) => LoadListFrom(list_start_idx + TOTAL_LIST_CNT, callback);

    public void LoadPrevList(ConfirmCompletion callback) => LoadListFrom(list_start_idx - TOTAL_LIST_CNT, callback);

    public string GetSearchTxt() => SearchPart(searchType);

    public string GetRPSearchTxt() => SearchPart(rpSearchType);

    /// <summary>Buys a design: the answer becomes a local design to colour before the callback hears of it.</summary>
    public void LoadDoan(int id, ConfirmCompletion callback)
    {
        var request = Get("doan.php", new QueryText().Add("id", id));
        Send(request, reply =>
        {
            var doan = TryText(request, reply, out var text) ? Read<DoanDO>(text) : null;
            // Checked before Init, which adds to the inventory and to the download list.
            var ok = doan != null && IsSound(doan);
            if (ok)
                doan!.Init();
            callback?.Invoke(ok);
        });
    }

    /// <summary>Looks a design up without buying it; none when it has left the market.</summary>
    public void GetDoanOnly(int id, CompleteGetDoanOnly callback)
    {
        var request = Get("doan.php", new QueryText().Add("id", id));
        Send(request, reply =>
        {
            // True only says that a reply was read: text that does not parse as a design still
            // gives true, with null, so callers check both.
            if (!TryText(request, reply, out var text))
                callback?.Invoke(false, null);
            else
                callback?.Invoke(true, Read<DoanDO>(text));
        });
    }

    public void DeleteDoan(int id, ConfirmCompletion callback) => Status(Get("delete.php", new QueryText().Add("id", id)), callback);

    public void SendPic(string title, string desc, int price, Texture sprite, ConfirmCompletion callback) =>
        Transported(Post("sendDoan.php", new JsonBody()
            .Text("userid", MarketManager.Instance.GetMyUserId())
            .Text("title", title)
            .Text("desc", desc)
            .Number("price", price)
            .Number("size", sprite.Width)
            .Text("info", WirePicture.Encode(sprite))
            .ToString()), callback);

    /// <summary>
    /// A failed request is kept out of the error log, but ErrorMsg is still set.
    /// </summary>
    public void RateDoan(int doanId, int rate, ConfirmCompletion callback) =>
        Status(Get("rate_new.php", new QueryText().Add("id", doanId).Add("rate", rate).Add("userid", MarketManager.Instance.GetMyUserId())),
            callback, log: false);

    public void UpdateMySkin(string skin, ConfirmCompletion callback) =>
        Status(Get("updateMySkin.php", new QueryText().Add("userid", MarketManager.Instance.GetMyUserId()).Add("skin", skin)), callback);

    // A design is added only when its picture is one that can be coloured, so a broken answer costs nothing.
    private static bool IsSound(DoanDO doan) => CRTextures.Sides.Contains(doan.size) && doan.GetPic() != null;

    private void LoadListFrom(int start, ConfirmCompletion callback)
    {
        // Set on sending, so the next step counts from the page last asked for, even before its
        // answer is in.
        list_start_idx = start;
        var query = new QueryText().Add("startIdx", start).Add("cnt", TOTAL_LIST_CNT).Add("sort", (int)sortingType);
        DatabaseList<DoanListDO_guess>(Get("list.php", Searched(query, searchType)), page =>
        {
            // A failed load leaves the earlier entries in place.
            if (page != null)
                items = [.. page.list];
            callback?.Invoke(page != null);
        });
    }

    private static string SearchKey(MarketSearchType type) => type switch
    {
        MarketSearchType.NICKNAME => "search_nick",
        MarketSearchType.ID => "search_id",
        _ => "search_title",
    };

    private string SearchPart(MarketSearchType type) => $"&{SearchKey(type)}={Uri.EscapeDataString(searchString)}";

    /// <summary>
    /// The text goes in raw because Add escapes it; escaping it here as SearchPart does would turn
    /// "a b" into "a%2520b".
    /// </summary>
    private QueryText Searched(QueryText query, MarketSearchType type) => query.Add(SearchKey(type), searchString);
}
