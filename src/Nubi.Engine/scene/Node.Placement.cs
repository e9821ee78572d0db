namespace Nubi.Engine;

public sealed partial class Node
{
    /// <summary>Where the node's origin lies in its parent, y up.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The size of the rectangle that the node's graphics fill and its touches hit.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Where the origin lies in that rectangle, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; set; } = Pivots.Center;

    /// <summary>The opacity of the node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Cuts the drawing and the touches of the node's children to its rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether the rectangle takes touches, and so shields what lies below.</summary>
    public bool Touchable { get; set; }

    /// <summary>When false, the node and everything below it still shield, but answer no touch.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Lifts the node and its children out of tree order to their own place; none keeps them with the parent.</summary>
    public Sorting? Sorting { get; set; }

    /// <summary>The name under which a camera can hide the node and everything below it.</summary>
    public string? CameraLayer { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The node's rectangle around its own origin.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>Maps the node's own space to its parent's.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>Maps the node's own space to that of the whole tree: interface units or world units.</summary>
    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.WorldMatrix.Unapply(value) ?? value;
    }

    /// <summary>Whether the node is drawn as interface, above the world and regardless of the camera.</summary>
    public bool IsInterface => Sorting?.IsInterface ?? Parent?.IsInterface ?? false;

    /// <summary>Maps the node's own space to the screen, in interface units.</summary>
    public Matrix3x2 ScreenMatrix => !IsInterface && App?.Camera is { } camera ? WorldMatrix * camera.View : WorldMatrix;

    /// <summary>Whether the node or an ancestor is not interactable, or is about to be destroyed.</summary>
    public bool IsDeaf => !Interactable || IsDoomed || Parent?.IsDeaf == true;

    public bool AnswersTouches => IsShown && !IsDeaf;

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, ScreenMatrix);

    public Vector2 FromScreen(Vector2 screen) => ScreenMatrix.Unapply(screen);
}
