namespace Nubi.Game;

/// <summary>The nun's stall on the hill. Its mark lights while the ticket is within the player's level and not yet used.</summary>
public sealed class ShopObj_nun : EventObject
{
    public required ShopUI_nun shopUI_nun;
    public required EventItem_bamEnding endingItem;

    protected override void OnEnabled()
    {
        var bam = GameManager.Instance.GameData.bamData;
        if (!bam.ending_ready && bam.GetLv() >= endingItem.bamLvLimit)
            ShowAlert();
    }

    protected override void AfterOnClick() => shopUI_nun.Show();
}
