namespace Nubi.Game;

/// <summary>The single steps of the furniture editor: each writes the record at once and redraws the carried copy.</summary>
public sealed partial class InteriorManager
{
    private const int FullTurn = 360;

    public InteriorModUI? interiorModUI;

    public void Modify(ItemData item, InventoryUI.AfterModify? callback) => interiorModUI?.Show(item, callback);

    public void Flip(InteriorData record, InteriorDragger dragger)
    {
        record.flipped = !record.flipped;
        dragger.SetSize();
    }

    // Upward the angle wraps from 340 to 0; downward it runs on to -360 before it wraps.
    public void Rotate(InteriorData record, InteriorDragger dragger, int diff)
    {
        var angle = record.rotate + diff;
        if (angle > FullTurn - 1)
            angle -= FullTurn;
        if (angle < -FullTurn)
            angle += FullTurn;
        RotateTo(record, dragger, angle);
    }

    public void RotateTo(InteriorData record, InteriorDragger dragger, int angle)
    {
        record.rotate = angle;
        dragger.SetRotate();
    }

    public void Resize(InteriorData record, InteriorDragger dragger, float diff)
    {
        record.AddScale(diff);
        dragger.SetSize();
    }

    public void ResizeTo(InteriorData record, InteriorDragger dragger, float s)
    {
        record.SetScale(s);
        dragger.SetSize();
    }
}
