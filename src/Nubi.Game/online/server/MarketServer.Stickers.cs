namespace Nubi.Game;

// The stickers on the player's profile board.
public sealed partial class MarketServer
{
    /// <summary><paramref name="pos"/> is the placement as whole numbers: x, y, degrees and percent.</summary>
    public void UpdateMySticker(string sid, string pos, ConfirmCompletion callback) =>
        Status(Get("updateMySticker.php", new QueryText().Add("userid", MarketManager.Instance.GetMyUserId()).Add("sid", sid).Add("pos", pos)),
            callback);

    public void DeleteMySticker(string sid, ConfirmCompletion callback) =>
        Status(Get("deleteMySticker.php", new QueryText().Add("userid", MarketManager.Instance.GetMyUserId()).Add("sid", sid)), callback);
}
