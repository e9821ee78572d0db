/*
 * Draws one letter as a row of the mail list. Init keeps the item and calls UpdateUI, which finds
 * the labels if needed and asks MailManager whether the letter is claimed. Nothing about the claim
 * is stored here, so calling UpdateUI again is enough to show a new one.
 */
namespace Nubi.Game;

/// <summary>One letter in the mail app; a tap opens it.</summary>
public sealed class MailSlot : SlotUI
{
    public const float CLAIMED_ALPHA = 0.7f;

    public IItem? info;
    public ItemData? data;
    public Label name_tx = null!;
    public Label from_tx = null!;
    public MailUI? mailUI;
    public Node canvasGroup = null!;
    public Node? claimedMark;

    public override void Init(IItem item)
    {
        info = item;
        UpdateUI();
    }

    public override IItem? GetInfo() => info;

    public override ItemData? GetData() => data;

    public override void UpdateUI()
    {
        if (info == null)
            return;
        EnsureFound();
        PlayerText.Show(name_tx, info.GetName());
        from_tx.Text = "From 개발자";
        var claimed = CannotGetGift();
        canvasGroup.Alpha = claimed ? CLAIMED_ALPHA : 1;
        claimedMark?.Active = claimed;
    }

    /// <summary>
    /// A slot without a letter counts as not claimed.
    /// </summary>
    public bool CannotGetGift() => info != null && MailManager.Instance.IsGetGift(info.GetId());

    public void OnClick()
    {
        if (info is not { } letter)
            return;
        // Uses the letter the slot held when it was tapped, even if the slot is filled anew before
        // the action runs.
        UIAction.Click(this, () => MailManager.Instance.ReadMail(letter.GetId()));
    }

    protected override void OnCreated() => EnsureFound();

    // A slot is filled as it is made, before it has been on screen.
    private void EnsureFound()
    {
        // canvasGroup doubles as the sign that the parts were found, so it is set last below.
        if (canvasGroup != null)
            return;
        name_tx = Node.Child("Name").Require<Label>();
        from_tx = Node.Child("From").Require<Label>();
        mailUI = Node.GetAbove<MailUI>();
        canvasGroup = Node;
    }
}
