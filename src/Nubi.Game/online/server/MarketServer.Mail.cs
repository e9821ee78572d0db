namespace Nubi.Game;

// The developer's letters.
public sealed partial class MarketServer
{
    public void LoadMailList(ConfirmCompletion callback) => LoadMailList(-1, callback);

    /// <summary>From the letter <paramref name="startIdx"/> on, or the newest page for -1.</summary>
    public void LoadMailList(int startIdx, ConfirmCompletion callback) =>
        NullOr<MailListDO>(Get("loadMailList.php", startIdx == -1 ? null : new QueryText().Add("startid", startIdx)),
            "메일이 없습니다.", list => mailList = list, callback);

    public void LoadMail(int id, ConfirmCompletion callback) =>
        NullOr<MailDO>(Get("loadMail.php", new QueryText().Add("id", id)), "해당 메일이 없습니다.", letter => mail = letter, callback);
}
