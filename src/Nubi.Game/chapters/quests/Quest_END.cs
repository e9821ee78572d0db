/*
 * A single-step chapter: tapping Nubi starts the room's cut-scene, whose last dialogue advances
 * the quest. OnQuestOver then uses the medal in the main inventory as the record of whether the
 * credits have been shown.
 */
using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>The devil comes back to collect. Finishing it hands out the medal and rolls the credits, both once.</summary>
public sealed class Quest_END : QuestInfo
{
    [YamlMember(Alias = "specialGift")]
    public int specialGiftId = -1;

    [YamlIgnore]
    public ItemInfo specialGift =>
        ItemManager.Instance.GetInfo(specialGiftId) ?? throw new InvalidOperationException($"No ending item {specialGiftId}.");

    public override int GetProcessMax() => 1;

    public override bool OnClickObj(IEventObject obj)
    {
        if (obj.GetId() != EventObjectId.NUBI || !IsCurrentProcess(0))
            return false;
        // Outside her room nothing plays, yet the tap still counts as handled.
        MainRoom?.DevilComeBack();
        return true;
    }

    public override bool ChkAlert()
    {
        if (!IsCurrentProcess(0))
            return false;
        Light(EventObjectId.NUBI);
        return true;
    }

    public override bool OnQuestOver()
    {
        QuestOverEvent();
        var medals = InventoryManager.Instance.GetInventory(InventoryNames.MAIN);
        // Owning the medal is what makes the ending happen once, so it is added before the scene
        // changes to the credits.
        if (!medals.HasItem(specialGift.id))
        {
            specialGift.AddToInventory(InventoryNames.MAIN);
            Log.Info("크레딧 보여주기");
            SceneController.LOAD_SCENE(SceneNames.CREDITS, SceneTransEffect.NONE);
            return true;
        }

        Log.Info("엔딩 다 본 사람 : 메달이 중복인지 체크");
        var records = medals.GetDataAll(specialGift.id);
        if (records.Count > 1)
        {
            Log.Info("중복 메달!");
            // The first record stays: with three medals, two are removed.
            foreach (var extra in records.Skip(1))
                medals.Remove(extra);
            Log.Info("중복 메달 삭제 완료");
        }

        return true;
    }
}
