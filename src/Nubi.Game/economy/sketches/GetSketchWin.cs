namespace Nubi.Game;

/// <summary>A new design for the colouring inventory, given as soon as the window shows, with the offer to paint it.</summary>
public sealed class GetSketchWin : UI
{
    public const string Path = "Nubi/GetSketchWin";

    public required Image icon;
    public required Label title_tx;
    public required Node btns;
    public CRInfo? item;
    public ItemData? data;

    public static void SHOW(CRInfo info) => LOAD<GetSketchWin>(Path).Init(info);

    public void Init(CRInfo info)
    {
        item = info;
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD_FINISH);
        data = info.AddToInventory(InventoryNames.COLORING);
        icon.Sprite = info.GetIcon();
        title_tx.Text = $"\"{info.GetName()}\"";
        var size = info.GetMapSizeIdx();
        foreach (var badge in winFrame.Child("Area/Size").Children)
            badge.Active = badge.Name == $"{size}";

        // Before the chapter that teaches sketching is over, closing is the only way on.
        var canPaint = QuestManager.Instance.IsDoneQuest(QuestList.WEBTOON);
        closeBtn?.Node.Active = !canPaint;
        btns.Active = canPaint;
    }

    public override void OnClickClose()
    {
        if (IsClosing)
            return;
        base.OnClickClose();
        if (IWebtoonLesson.Current is { } lesson && lesson.NotYetGetSketch())
            DialogueManager.Instance.Begin("webtoon_first_sketch_done", lesson.DoneGetSketch);
        if (UIManager.Instance.hUD is HUD_main home)
            home.UpdateExploreBtn();
    }

    public void OnClickGoColoring()
    {
        if (data == null)
            return;
        data.isNew = false;
        CRManager.Instance.StartColoring(data);
    }
}
