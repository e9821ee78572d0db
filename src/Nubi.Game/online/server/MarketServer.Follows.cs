/*
 * Changes whom the player follows and fetches user records. AddFollow and RemoveFollow post the
 * same body, made by Follow, to different scripts and answer through Transported. Both list calls
 * read their reply through DatabaseList and pass the inner list, or null when there is no reply,
 * to Handed with the callback.
 */
namespace Nubi.Game;

// Follows and the lists of users.
public sealed partial class MarketServer
{
    public void AddFollow(string userid, ConfirmCompletion callback) => Transported(Post("addFollow.php", Follow(userid)), callback);

    public void RemoveFollow(string userid, ConfirmCompletion callback) => Transported(Post("removeFollow.php", Follow(userid)), callback);

    /// <summary>The records of the followed users; the body is the follow list itself.</summary>
    public void GetUsers(List<FollowDO> userids, OnCompletionGetList<UserInfoDO> callback) =>
        DatabaseList<UserInfoListDO>(Post("getUsers.php", RecordJson.Write(new FollowWrapper { list = userids })),
            users => Handed(users?.list, callback));

    public void GetUsersAll(int startIdx, int cnt, OnCompletionGetList<UserInfoDO> callback) =>
        DatabaseList<UserInfoListDO>(Get("getUsersAll.php", new QueryText().Add("startIdx", startIdx).Add("cnt", cnt)),
            users => Handed(users?.list, callback));

    /// <summary>
    /// The player goes in as myid and the other user as userid.
    /// </summary>
    private static string Follow(string userid) =>
        new JsonBody().Text("myid", MarketManager.Instance.GetMyUserId()).Text("userid", userid).ToString();
}
