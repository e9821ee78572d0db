/*
 * Opens a window with one row for each quest in QuestManager; Reload clears the old rows first, so
 * that a repeated call doesn't double them.
 */
namespace Nubi.Game;

/// <summary>The developer's list of all quests.</summary>
public sealed class QuestUI : UI
{
    public const string Path = "Quest/QuestUI";

    public required Func<QuestSlotUI> slot_prefab;
    public required Node slot_target;

    public static void SHOW() => LOAD<QuestUI>(Path).Init();

    public override void Init() => Reload();

    public void Reload()
    {
        slot_target.DestroyChildren();
        foreach (var info in QuestManager.Instance.infos)
            Utility.CreateInstance(slot_prefab, slot_target).Init(info);
    }
}
