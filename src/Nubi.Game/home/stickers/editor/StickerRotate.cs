/*
 * Turns the carried sticker in steps of 20 degrees and shows the angle. The buttons go through
 * Apply, which sets the dragger's rotation; Set only records and shows an angle that StickerModUI
 * has already given the node.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The editor's rotation panel, in degrees.</summary>
public sealed class StickerRotate : Component
{
    public const int STEP = 20;

    public required Label msg_tx;
    public int rotate;
    public StickerModUI? modUI;
    public StickerDragger? dragger;
    public Node container = null!;

    public void OnClickUp() => Apply(Wrap(rotate + STEP));

    public void OnClickDown() => Apply(Wrap(rotate - STEP));

    public void OnClickReset()
    {
        SoundManager.Instance.PlayEffect(EffectInfo.CANCEL_2);
        Apply(0);
    }

    public void Set(int degrees)
    {
        rotate = degrees;
        UpdateView();
    }

    public void UpdateView() => msg_tx.Text = rotate.ToString(CultureInfo.InvariantCulture);

    // As the furniture's turn wraps: past a whole turn either way it comes round again.
    public static int Wrap(int degrees)
    {
        // One correction is enough for a step of 20: 340 + 20 gives 0, and -360 - 20 gives -20.
        // Results run from -360 to 359.
        if (degrees > 359)
            degrees -= 360;
        if (degrees < -360)
            degrees += 360;
        return degrees;
    }

    protected override void OnCreated()
    {
        modUI = Node.GetAbove<StickerModUI>();
        container = Node.Child("Bg/Container");
        UpdateView();
    }

    /// <summary>
    /// No Settle is needed before the turn, as the pop animates only the scale.
    /// </summary>
    private void Apply(int degrees)
    {
        rotate = degrees;
        dragger = modUI?.dragger;
        dragger?.Node.Rotation = rotate;
        UpdateView();
    }
}
