namespace Nubi.Engine;

/// <summary>A place in the drawing order: the world below the interface, then by layer, order and place in the tree.</summary>
public readonly record struct Sorting(bool IsInterface, int Layer, int Order) : IComparable<Sorting>
{
    public static Sorting World(int order, int layer = 0) => new(false, layer, order);

    public static Sorting Interface(int order) => new(true, 0, order);

    public int CompareTo(Sorting other) => (IsInterface, Layer, Order).CompareTo((other.IsInterface, other.Layer, other.Order));
}
