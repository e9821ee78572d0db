/*
 * Init takes the record, lets its definition refresh it, and UpdateUI draws the slot from the
 * record's state. A press on the button shrinks the slot, then Collect pays through
 * AchData.GetReward and runs Init on the window above if that is still active.
 */
namespace Nubi.Game;

/// <summary>One achievement in the list: its text, its count, its first reward and, once reached, the button to collect it.</summary>
public sealed class AchSlotUI : SlotUI
{
    private const string Hidden = "?????";

    public AchData data = null!;
    public required Label msg_tx;
    public required Label sub_tx;
    public required Label rewards_amount_tx;
    public required Node container;
    public required Button readyToRewardBtn;
    public required Node rewardsArea;
    public required Node completeArea;
    public required Image bg;
    public required Image rewards_icon;
    public Color completeClr = Palette.Mint;
    public bool cannotClick;

    private Color readyClr;

    public override void Init(IItem item)
    {
        data = (AchData)item;
        data.info?.Init(data);
        UpdateUI();
    }

    public override IItem? GetInfo() => data.info;

    public override ItemData? GetData() => null;

    public override void UpdateUI()
    {
        // A record whose definition is gone leaves the slot as it was.
        if (data.info is not { } info)
            return;
        msg_tx.Text = info.isHidden && data.state == AchState.ING ? Hidden : info.GetDesc();
        sub_tx.Text = $"({data.GetCnt():N0} / {info.GetMaxCnt():N0})";
        var done = data.state == AchState.DONE;
        readyToRewardBtn.Node.Active = data.state == AchState.READY_TO_REWARD;
        bg.Color = done ? completeClr : readyClr;
        rewardsArea.Active = !done;
        completeArea.Active = done;
        // Only the first reward is shown; with none, the icon and amount keep what they had.
        if (info.rewards.Count > 0)
        {
            var first = info.rewards[0].Made();
            rewards_icon.Sprite = first.GetIcon();
            rewards_amount_tx.Text = $"x{first.amount:N0}";
        }
    }

    public void OnClickReward()
    {
        if (cannotClick || data.state != AchState.READY_TO_REWARD)
            return;
        // Blocks a second press until Collect clears it, since the state stays READY_TO_REWARD
        // while the slot shrinks.
        cannotClick = true;
        container.Active = false;
        readyToRewardBtn.Node.GetBelow<Label>()?.Node.Active = false;
        Node.ScaleTo(new Vector2(1, 0), 1);
        // Collect runs 0.6 s after the press: 0.4 s of delay and 0.2 s of shrinking.
        Node.ScaleTo(Vector2.Zero, 0.2f).Delayed(0.4f).Then(Collect);
    }

    /// <summary>
    /// Kept from the template, so a slot redrawn for an uncollected record can drop completeClr
    /// again.
    /// </summary>
    protected override void OnCreated() => readyClr = bg.Color;

    private void Collect()
    {
        cannotClick = false;
        data.GetReward();

        // A window closed meanwhile stays closed.
        if (Node.GetAbove<AchUI>() is { Node.Active: true } window)
            window.Init();
    }
}
