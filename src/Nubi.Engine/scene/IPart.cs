namespace Nubi.Engine;

/// <summary>A piece of a tree under construction: a node, or a component standing for its node.</summary>
public interface IPart
{
    Node Node { get; }
}
