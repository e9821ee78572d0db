/*
 * Lets the player choose a canvas for the next paper, or no drawing at all. A choice marks its
 * button and enables the draw button; OnClick_draw then either opens the compose window or adds
 * the item to the inventory, records its uid with RollingPaperManager and starts the coloring.
 */
namespace Nubi.Game;

/// <summary>What the next paper is drawn on: one of the small canvases, or none at all.</summary>
public sealed class RollingPaperSelectUI : UI
{
    public const string Path = "RollingPaper/RollingPaperSelectUI";

    public required ItemInfo[] infos;
    public required Node btnContainer;
    public required Button drawBtn;
    public ItemInfo? selectedItemInfo;
    public bool isNoDraw;

    public static void SHOW() => LOAD<RollingPaperSelectUI>(Path).Init();

    public override void Init()
    {
        for (var i = 0; i < infos.Length; i++)
            btnContainer.Children[i].Child("Text").Require<Label>().Text = infos[i].GetName();
        drawBtn.Interactable = false;
        // No child has index -1, so every mark starts hidden.
        Mark(-1);
    }

    public void OnClickItem(int idx)
    {
        SoundManager.PLAY_CLICK();
        Mark(idx);
        selectedItemInfo = infos[idx];
        isNoDraw = false;
        drawBtn.Interactable = true;
    }

    public void OnClick_noDraw(int idx)
    {
        SoundManager.PLAY_CLICK();
        Mark(idx);
        // An earlier selectedItemInfo stays set, but OnClick_draw tests this flag first.
        isNoDraw = true;
        drawBtn.Interactable = true;
    }

    public void OnClick_draw()
    {
        if (isNoDraw)
        {
            Close(noAnimation: false);
            RollingPaperSendUI.SHOW();
            return;
        }

        // With nothing selected or no item added, the window simply stays open.
        if (selectedItemInfo?.AddToInventory(InventoryNames.COLORING) is not { } item)
            return;
        RollingPaperManager.Instance.AddDraw(item);
        CRManager.Instance.StartColoring(item);
    }

    private void Mark(int idx)
    {
        foreach (var (i, button) in btnContainer.Children.Index())
            button.Child("Selected").Active = i == idx;
    }
}
