using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>No design this time: Nubi has to say thank you to Mom's face.</summary>
public sealed class Quest_mom4 : QuestInfo
{
    [YamlMember(Alias = "specialGift")]
    public int specialGiftId = -1;

    public int nextQuest = -1;

    [YamlIgnore]
    public ItemInfo specialGift =>
        ItemManager.Instance.GetInfo(specialGiftId) ?? throw new InvalidOperationException($"No item {specialGiftId} for a chapter.");

    public override int GetProcessMax() => 2;

    public override bool OnClickObj(IEventObject obj)
    {
        switch (obj.GetId())
        {
            case EventObjectId.DEVIL when IsCurrentProcess(0):
                Talk("mom_4", () => DoProcess(0));
                return true;
            case EventObjectId.MOM when IsCurrentProcess(1):
                // The chapter ends once the toy is taken, so that closing the game on its window does not lose it.
                Talk("mom_4_1", () => RewardWin.SHOW([new RewardInfo(RewardType.ITEM, 1, specialGift)], () => DoProcess(1)));
                return true;
            default:
                return false;
        }
    }

    public override bool ChkAlert()
    {
        if (IsCurrentProcess(0))
            Light(EventObjectId.DEVIL);
        else if (IsCurrentProcess(1))
            LightResident(EventObjectId.MOM);
        else
            return false;
        return true;
    }

    public override bool OnQuestOver() => StartNext(nextQuest);
}
