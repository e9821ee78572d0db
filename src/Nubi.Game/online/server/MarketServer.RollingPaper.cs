/*
 * Loads the rolling-paper board and its awards, and sends, likes and deletes papers. Board pages
 * go through LoadRollingPapersFrom, which moves list_start_idx, and then RollingPapers, which
 * fills items; the awards use only the second step. Both fields are shared with the design market,
 * so a load of either list replaces what the other left there.
 */
namespace Nubi.Game;

// The rolling-paper board and its awards.
public sealed partial class MarketServer
{
    /// <summary>The board's page size.</summary>
    public const int RP_LIST_CNT = 30;

    /// <summary>Asks from the board's saved page.</summary>
    public void LoadRollingPaperList(ConfirmCompletion callback) =>
        LoadRollingPapersFrom(GameManager.Instance.GameData.roiilingPaper.page * RP_LIST_CNT, callback);

    /// <summary>
    /// Steps from list_start_idx and not from the saved page, so a board load has to come first:
    /// after a start of 60 it asks from 90.
    /// </summary>
    public void LoadNextRollingPaperList(ConfirmCompletion callback) => LoadRollingPapersFrom(list_start_idx + RP_LIST_CNT, callback);

    /// <summary>Without a drawing, or with one that cannot be encoded, the paper goes with an empty picture.</summary>
    public void SendRollingPaperPic(string desc, Texture? sprite, int colorIdx, int bgIdx, ConfirmCompletion callback)
    {
        var picture = sprite == null ? "" : TryEncode(sprite);
        Transported(Post("sendRollingPaper.php", new JsonBody()
            .Text("userid", MarketManager.Instance.GetMyUserId())
            .Text("desc", desc)
            .Number("color", colorIdx)
            .Number("bg", bgIdx)
            .Number("size", sprite?.Width ?? 0)
            .Text("info", picture)
            .ToString()), callback);
    }

    public void LikeRP(int id, ConfirmCompletion callback) => Status(Get("likeRP.php", new QueryText().Add("id", id)), callback);

    public void UnlikeRP(int id, ConfirmCompletion callback) => Status(Get("unlikeRP.php", new QueryText().Add("id", id)), callback);

    public void DeleteRP(int id, ConfirmCompletion callback) => Status(Get("deleteRP.php", new QueryText().Add("id", id)), callback);

    /// <summary>
    /// The ids travel as one value, so 3 and 7 are sent as "3%2C7". The answer replaces items,
    /// while list_start_idx stays as it was.
    /// </summary>
    public void GetRollingPaperAwards(List<int> list, ConfirmCompletion callback) =>
        RollingPapers(Get("getRollingPaperAwards.php",
            new QueryText().Add("userid", MarketManager.Instance.GetMyUserId()).Add("list", QueryText.Ids(list))), callback);

    private void LoadRollingPapersFrom(int start, ConfirmCompletion callback)
    {
        // Recorded before the reply, as the base for the next page.
        list_start_idx = start;
        var query = new QueryText().Add("startIdx", start).Add("cnt", RP_LIST_CNT).Add("sort", (int)rpSortingType);
        RollingPapers(Get("list_rollingPaper.php", Searched(query, rpSearchType)), callback);
    }

    private void RollingPapers(WebRequest request, ConfirmCompletion callback) =>
        DatabaseList<RollingPaperListDO>(request, page =>
        {
            // Copied into a new list of IItem; after a failure the old entries stay.
            if (page != null)
                items = [.. page.list];
            callback?.Invoke(page != null);
        });

    private static string TryEncode(Texture sprite)
    {
        try
        {
            // Only an InvalidOperationException becomes an empty picture; any other exception
            // reaches the caller before a request is sent.
            return WirePicture.Encode(sprite);
        }
        catch (InvalidOperationException e)
        {
            Log.Error("A rolling paper's drawing would not encode: " + e.Message);
            return "";
        }
    }
}
