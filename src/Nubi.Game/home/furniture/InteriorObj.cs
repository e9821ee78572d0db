namespace Nubi.Game;

/// <summary>A piece of furniture standing in a room. A tap chirps and squeezes it; a long touch opens its editor.</summary>
public class InteriorObj : Component
{
    private const float SqueezeSeconds = 0.05f;

    protected InteriorData? interiorData;
    private bool longTouched;

    public InteriorData? Record => interiorData;

    // The copy that the editor carries is held by the same finger; it must not open a second editor.
    public virtual void OnLongTouch()
    {
        if (interiorData == null || InteriorDragger.IsCarriedCopy(Node)
            || InventoryManager.Instance.GetInventory(InventoryNames.MAIN).GetData(interiorData.uid) is not { } item)
            return;
        InteriorManager.Instance.interiorModUI?.Show(item, null);
    }

    public virtual void OnClick()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK_UP);
        var scale = Node.Scale;
        Node.ScaleTo(scale * 0.9f, SqueezeSeconds).Looped(2, LoopMode.Yoyo).Then(() => Node.Scale = scale);
    }

    public virtual void Init(InteriorData record)
    {
        interiorData = record;
        if (Node.GetBelow<Selectable>() is not { } touch)
            return;
        // Each binding replaces the last, since a reload of the room binds the same object again.
        touch.Tapped = () =>
        {
            if (!longTouched)
                OnClick();
            longTouched = false;
        };
        touch.Held = () =>
        {
            longTouched = true;
            OnLongTouch();
        };
        touch.Deselected = () => longTouched = false;
    }
}
