using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>Joe is off his food, and a prank phone rings the one he misses most: Mom comes home, and he parts with a toy.</summary>
public sealed class Quest_joe3 : ResidentRequest
{
    [YamlMember(Alias = "specialGift")]
    public int specialGiftId = -1;

    [YamlIgnore]
    public ItemInfo specialGift =>
        ItemManager.Instance.GetInfo(specialGiftId) ?? throw new InvalidOperationException($"No item {specialGiftId} for Joe's gift.");

    protected override EventObjectId Resident => EventObjectId.JOE;

    protected override (string pitch, string verdict, string giving) Lines => ("joe_2_getCR2", "joe_2_endCR2", "joe_2_giveCR2");

    public override bool OnQuestOver() => StartNext(QuestList.WEBTOON_WORK_3);

    // The toy is the player's only once it is taken: a game closed over the window leaves Joe to hand it over again.
    protected override void HandOver(Action done) => RewardWin.SHOW([new RewardInfo(RewardType.ITEM, 1, specialGift)], () =>
    {
        if (!InventoryManager.Instance.GetInventory(InventoryNames.MAIN).GetDatas().Exists(item => item.info_id == specialGiftId))
            return;
        done();
        Events.DoneEvt(EventList.COMEBACK_MOM);
        Events.DoneEvt(EventList.HAPPY_JOE);
        Find<Mom>("2_Mom")?.UpdateView();
        Find<Joe>("0_Cat")?.UpdateView();
    });
}
