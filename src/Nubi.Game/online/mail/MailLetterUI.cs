/*
 * Shows the letter held in the market server's mail field as a confirm window, with its message
 * and expiry. The letter has to be loaded before SHOW, because Init reads it there and does not
 * ask for it.
 */
namespace Nubi.Game;

/// <summary>A letter from the developers, with its expiry; Yes takes what it carries.</summary>
public sealed class MailLetterUI : ConfirmWin
{
    public new const string Path = "Mail/MailLetterUI";

    public Label msg_tx = null!;
    public required Label date_tx;
    public MailDO? mail;

    public static void SHOW(ConfirmCompletion completion) => LOAD<MailLetterUI>(Path).Init(completion);

    public override void Init(ConfirmCompletion? completion)
    {
        base.Init(completion);
        mail = MarketManager.Instance.server.mail;
        msg_tx.Text = mail?.message.TrimEnd() ?? "";
        // A letter without an expiry leaves the date label as the template made it.
        if (mail is { expire.Length: > 0 })
            date_tx.Text = "기한 : " + mail.expire + "까지";
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The message label belongs to ConfirmWin, so it is taken over only after the base has
        // run.
        msg_tx = msgTx;
    }
}
