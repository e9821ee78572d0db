namespace Nubi.Game;

/// <summary>The Halloween candy. The first one bought starts the event; after that, the first one each day brings five more.</summary>
public sealed class EventItem_hw : EventItem
{
    public const int FREE_CANDIES = 5;
    public const string GotFreeMsg = "캔디 5개를 얻었다!";

    public override void BuyAction()
    {
        if (!EventManager.Instance.IsDoneEvt(EventList.HW_START))
            base.BuyAction();
        else
            ChkCandy();
    }

    public override void OnAfterDialogue() => EventManager.Instance.DoneEvt(EventList.HW_START);

    public void ChkCandy()
    {
        var record = GameManager.Instance.GameData.hwEvent;
        if (!record.CanGetCandy_ham())
        {
            DialogueManager.Instance.Begin("halloween_candy_ham_no");
            return;
        }

        DialogueManager.Instance.Begin("halloween_candy_ham", () => MessageWin.Show(GotFreeMsg));

        // The gift must not start another gift, so it skips the buy action.
        for (var unit = 0; unit < FREE_CANDIES; unit++)
            AddToInventoryOnly(InventoryNames.MAIN);
        record.SetCandy_ham();
    }
}
