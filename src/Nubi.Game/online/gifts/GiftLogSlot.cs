/*
 * Fills one row of the gift log from a GiftLog and opens the gift's details on a click. Init keeps
 * the log and calls UpdateUI, which writes the texts and picks the mark for a sent gift. Drawing
 * the row also changes the log, because it uses up the "newly opened" flag.
 */
namespace Nubi.Game;

/// <summary>One logged gift: who, what and the note; a sent one also says whether it has been opened.</summary>
public sealed class GiftLogSlot : SlotUI
{
    public required Label msg_tx;
    public required Label name_tx;
    public required Image icon;
    public required Label amount_tx;
    public required Node right;
    public required Node confirm;
    public required Node notYet;
    public required Node confirmed;
    public GiftLog? info;

    public override void Init(IItem item)
    {
        info = item as GiftLog;
        UpdateUI();
    }

    public override IItem? GetInfo() => info;

    public override ItemData? GetData() => null;

    public override void UpdateUI()
    {
        if (info is not { } log)
            return;
        PlayerText.Show(msg_tx, "“" + log.msg + "”");
        var who = log.nickname.Length > 0 ? log.nickname : log.IsSent() ? "이름 모를 작가" : "이름 모를 손님";
        PlayerText.Show(name_tx, (log.IsSent() ? "To. " : "From. ") + who);
        icon.Sprite = GiftManager.Instance.GetGiftIcon(log.giftid);
        amount_tx.Text = "x" + log.amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        right.Active = log.IsSent();
        if (!log.IsSent())
            return;

        // The news of an opening is shown once, then kept as opened.
        var isNew = log.isTakes_new;
        log.isTakes_new = false;
        // SetTakesNew raises isTakes and isTakes_new together, so an opened gift shows confirm on
        // the first draw and confirmed on the next. A reported one shows none of the three marks.
        confirm.Active = isNew && !log.isReported;
        confirmed.Active = !isNew && log.isTakes && !log.isReported;
        notYet.Active = !log.isTakes;
    }

    public void OnClick()
    {
        SoundManager.PLAY_CLICK();
        if (info != null)
            GiftManager.Instance.ShowGiftDetailUI(info);
    }
}
