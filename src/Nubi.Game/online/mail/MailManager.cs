/*
 * Brings letters from the server to the screen and pays what they carry. A second after the start
 * FetchAtStart calls ChkNotice, and the answers lead on from there: MailListResult keeps the list
 * and may ask for its first letter, MailFullResult opens that letter, and GetReward pays when the
 * player accepts. Slots of the mail app enter the same path through ReadMail.
 */
namespace Nubi.Game;

/// <summary>The developers' letters: fetched once a run, the first one opened at once while unclaimed, each paying once.</summary>
public sealed class MailManager : PersistentSingleton<MailManager>
{
    public const string COIN = "-1";
    public const string CASH = "-2";

    public MailListDO? mailList;
    /// <summary>
    /// The last letter loaded. ReadMail reopens it without a request, and GetReward pays from it.
    /// </summary>
    public MailDO? mail;

    private static MarketServer server => MarketManager.Instance.server;

    /// <summary>
    /// Looked up on each use, so it follows the GameData that GameManager holds at that moment.
    /// </summary>
    private static List<MailData> claimed => GameManager.Instance.GameData.mails;

    /// <summary>
    /// Letters also wait until the DEVIL_MINI event is done.
    /// </summary>
    public void ChkNotice()
    {
        // A game started without any web service has nobody to write to it.
        if (EventManager.Instance.IsDoneEvt(EventList.DEVIL_MINI) && App.Service<WebService>().Transport is not NoWebTransport)
            server.LoadMailList(MailListResult);
    }

    public void ReadMail(int id)
    {
        if (mail?.id == id)
        {
            Log.Info("load from cash");
            MailLetterUI.SHOW(GetReward);
        }
        else
            server.LoadMail(id, MailFullResult);
    }

    public bool IsGetGift(int mailId) => claimed.Exists(record => record.id == mailId);

    /// <summary>
    /// Zero until the list has been fetched.
    /// </summary>
    public int GetNewCnt() => mailList?.list.Count(entry => !IsGetGift(entry.id)) ?? 0;

    public void MailListResult(bool result)
    {
        if (!result)
        {
            Log.Info("no notice_list");
            MarketServer.SHOW_ERROR_MSG();
            return;
        }

        mailList = server.mailList;
        if (mailList == null || mailList.list.Count == 0)
        {
            Log.Info("mailList.list.Count = 0");
            return;
        }

        // Only the first entry is looked at. With letters 7 and 6, where 7 is claimed, nothing
        // opens by itself, and 6 waits in the mail app.
        if (!IsGetGift(mailList.list[0].id))
            server.LoadMail(mailList.list[0].id, MailFullResult);
    }

    public void MailFullResult(bool result)
    {
        if (!result)
        {
            Log.Info("no mail");
            MarketServer.SHOW_ERROR_MSG();
            return;
        }

        mail = server.mail;
        MailLetterUI.SHOW(GetReward);
    }

    /// <summary>
    /// False means the player put the letter off, so it stays unclaimed. A claimed letter can still
    /// be opened from the mail app, which is why the claim is checked again before paying.
    /// </summary>
    public void GetReward(bool result)
    {
        if (!result || mail == null)
            return;
        if (IsGetGift(mail.id))
        {
            Log.Info("이미 받음!");
            return;
        }

        RewardWin.SHOW(Rewards(mail.gift));
        // This record is what stops a second payment and makes the slot turn pale.
        claimed.Add(new MailData { id = mail.id });
    }

    /// <summary>The coins and 더덕 of an attachment such as "-1/500,-2/10", in its order; items and what cannot be read are passed over.</summary>
    public static List<RewardInfo> Rewards(string gift)
    {
        var rewards = new List<RewardInfo>();
        // "-1/500,3/1,-2/x" gives only 500 coins: 3 is neither code and x is no number. An empty
        // text splits into one empty part without a slash and gives an empty list.
        foreach (var item in gift.Split(','))
        {
            var parts = item.Trim().Split('/');
            if (parts.Length != 2 || !int.TryParse(parts[1], System.Globalization.NumberStyles.AllowLeadingSign,
                    System.Globalization.CultureInfo.InvariantCulture, out var amount))
                continue;
            if (parts[0] == COIN)
                rewards.Add(new RewardInfo(RewardType.COIN, amount, null));
            else if (parts[0] == CASH)
                rewards.Add(new RewardInfo(RewardType.CASH, amount, null));
        }

        return rewards;
    }

    protected override void OnStarted() => Run(FetchAtStart());

    private IEnumerable<Wait> FetchAtStart()
    {
        yield return Wait.Seconds(1);
        ChkNotice();
    }
}
