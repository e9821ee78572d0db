/*
 * Steps the size of the carried sticker by 10 percent, within 10 to 150, and shows it. The buttons
 * go through Apply, which scales the dragger's node; Set only records and shows a size that
 * StickerModUI has already given the node.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The editor's size panel, in percent.</summary>
public sealed class StickerResize : Component
{
    public const int MIN_SIZE = 10;
    public const int MAX_SIZE = 150;
    public const int STEP = 10;

    public required Label msg_tx;
    public int resize = 100;
    public StickerModUI? modUI;
    public StickerDragger? dragger;
    public Node container = null!;

    public void OnClickUp() => Apply(Math.Min(resize + STEP, MAX_SIZE));

    public void OnClickDown() => Apply(Math.Max(resize - STEP, MIN_SIZE));

    public void OnClickReset()
    {
        SoundManager.Instance.PlayEffect(EffectInfo.CANCEL_2);
        Apply(100);
    }

    public void Set(int size)
    {
        resize = size;
        UpdateView();
    }

    public void UpdateView() => msg_tx.Text = resize.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreated()
    {
        modUI = Node.GetAbove<StickerModUI>();
        container = Node.Child("Bg/Container");
        UpdateView();
    }

    private void Apply(int size)
    {
        resize = size;
        dragger = modUI?.dragger;
        // The opening pop animates the scale for a moment, so it is finished first; otherwise it
        // would overwrite the size set next.
        dragger?.Settle();
        dragger?.Node.Scale = new Vector2(resize / 100f);
        UpdateView();
    }
}
