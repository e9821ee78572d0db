/*
 * Holds a profile as LoadProfile keeps it and turns its counters into display text, with "-"
 * standing for zero.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>One user's market profile; <c>info</c> and <c>size</c> are the profile picture.</summary>
public sealed class ProfileDO : IconDO
{
    public string userid = "";
    public string nickname = "";
    public int uploaded;
    public int downloaded;
    public int rateAll;
    public int ratesumAll;
    public int totalmoney;
    public int leftmoney;
    public int following;
    public List<StickerDO> stickers = [];

    /// <summary>
    /// The cast keeps the fraction: 7 over 2 gives "3.50", where whole numbers would give 3.
    /// </summary>
    public string GetRateStr() => rateAll == 0 ? "-" : ((float)ratesumAll / rateAll).ToString("N2", CultureInfo.InvariantCulture);

    public string GetRateCntStr() => rateAll == 0 ? "-" : rateAll.ToString(CultureInfo.InvariantCulture);

    public string GetFollowingStr() => following == 0 ? "-" : following.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Asks the player's own FollowManager about this user; the following counter plays no part.
    /// </summary>
    public bool IsFollowing() => FollowManager.Instance.IsFollwing(userid);
}
