namespace Nubi.Game;

/// <summary>
/// What a finger carries while a piece is edited: a copy of the piece, drawn above the whole room, while the placed piece
/// hides. The piece is written back only when the editor's OK takes the copy's place.
/// </summary>
public sealed class InteriorDragger : Component
{
    /// <summary>The layer above the room on which the carried copy is drawn.</summary>
    public const int Top = 1;

    private const float Lift = 3, LiftSeconds = 1.2f;

    /// <summary>Whether the node is part of the copy that the editor carries, which stays idle and registers nowhere.</summary>
    public static bool IsCarriedCopy(Node node) => node.GetAbove<InteriorDragger>() != null;

    public Node? draggingObj;
    public InteriorData? interiorData;
    public float initScaleX = 1, initScaleY = 1;

    // The camera would follow the finger that carries the copy, so it holds still meanwhile.
    private readonly List<Component> stilled = [];

    /// <summary>Whether a piece is being edited in this room.</summary>
    public bool IsCarrying => interiorData != null && Node.Active;

    public void BeginDragging(InteriorData record)
    {
        Node.Active = true;
        interiorData = record;
        Node.WorldPosition = record.pos;
        SetRotate();
        SetSize();
        if (record.GetInfo() is { } info)
        {
            var copy = draggingObj = Node.Add(FurnitureTemplates.Create(info));
            SortLayerToTop(copy);

            // Held up a little, so that it reads as picked up; where it stands is the proxy's place all the same.
            copy.Waving(LiftSeconds, wave => copy.Y = Lift * (1 + wave));
        }

        InteriorManager.Instance.Hide(record);
        draggingObj?.GetBelow<InteriorObj>()?.Init(record);
        StillCameras();
    }

    public void EndDragging()
    {
        if (interiorData != null)
            InteriorManager.Instance.Show(interiorData);
        draggingObj?.Destroy();
        draggingObj = null;
        interiorData = null;
        Node.Active = false;
        foreach (var camera in stilled)
            camera.Enabled = true;
        stilled.Clear();
    }

    public void SetRotate() => Node.Rotation = interiorData?.rotate ?? 0;

    public void SetSize()
    {
        var s = interiorData?.GetScale() ?? 1;
        Node.Scale = new Vector2(s * initScaleX * (interiorData?.flipped == true ? -1 : 1), s * initScaleY);
    }

    public static void SortLayerToTop(Node obj)
    {
        foreach (var node in obj.Subtree())
        {
            if (node.Sorting is { IsInterface: false } sorting)
                node.Sorting = sorting with { Layer = Top };
        }
    }

    protected override void OnCreated() => (initScaleX, initScaleY) = (Node.Scale.X, Node.Scale.Y);

    // Whatever moves the view every frame, on the camera itself or a drag anywhere, is switched off.
    private void StillCameras()
    {
        var movers = App.Camera?.Node.Components.Where(component => component is IUpdatable) ?? [];
        foreach (var mover in movers.Concat(App.Root.GetAllBelow<CameraDrag>()).Distinct().Where(mover => mover.Enabled))
        {
            mover.Enabled = false;
            stilled.Add(mover);
        }
    }
}
