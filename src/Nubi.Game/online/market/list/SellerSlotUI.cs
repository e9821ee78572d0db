/*
 * Fills one stall of the list from a market design. Init accepts the entry and calls UpdateUI,
 * which writes the texts, marks finished designs, scatters the keeper a little, slides it in and
 * dresses its avatar. A tap reaches OnClick, which opens the design's window.
 */
namespace Nubi.Game;

/// <summary>One stall of the market: a design's title, its uploader's nickname and avatar.</summary>
public sealed class SellerSlotUI : SlotUI
{
    public const int NICKNAME_LENGTH = 20;
    public const int TITLE_LENGTH = 7;
    private const float SlideFrom = 200;
    private const float SlideSeconds = 0.5f;

    public required Node completeIcon;
    public required Label title;
    public required Label nickname;
    public required Node zzangIcon;
    public required Node followingIcon;
    public required MarketPlayer player;
    public required Node container;
    public DoanListSlotDO? item;

    private Vector2? home;

    public override IItem? GetInfo() => null;

    public override ItemData? GetData() => null;

    /// <summary>
    /// An entry of another type is ignored, and the slot keeps what it showed.
    /// </summary>
    public override void Init(IItem entry)
    {
        if (entry is not DoanListSlotDO design)
            return;
        item = design;
        UpdateUI();
    }

    public override void UpdateUI()
    {
        if (item == null)
            return;
        PlayerText.Show(nickname, Utility.GetTrimed(item.nickname, NICKNAME_LENGTH));
        PlayerText.Show(title, Utility.GetTrimed(item.title, TITLE_LENGTH));
        ChkCompleteDoan();
        SetRandomPosition();

        // Each stall's keeper walks in from the right.
        container.CompleteTweens();
        // Read after the scatter, so the slide ends at the scattered place: a rest at x 30 starts
        // at 230 and takes half a second.
        var restX = container.X;
        container.X = restX + SlideFrom;
        container.MoveX(restX, SlideSeconds).Eased(Ease.OutBack);

        zzangIcon.Active = item.rank1 > 0;
        player.Init(item.skin);
        followingIcon.Active = GameManager.Instance.GameData.follows.Exists(follow => follow.userid == item.userid);
    }

    public void ChkCompleteDoan()
    {
        var done = item != null && MarketManager.Instance.HasCompleteDoan(item);
        // Only the figure gives way to the stamp; floor, card and pet stay.
        player.player.Active = !done;
        completeIcon.Active = done;
    }

    public void SetRandomPosition()
    {
        var random = App.Random;
        // The first position is remembered and each offset is added to it, so repeated updates
        // don't make the keeper drift away.
        home ??= container.Position;
        container.Position = home.Value + new Vector2(random.Range(-50, 50), random.Range(-10, 30));
    }

    public void OnClick()
    {
        if (item != null)
            SellerDescWin.SHOW(item);
    }
}
