namespace Nubi.Engine;

/// <summary>How a body moves: not at all, along its set velocity only, or under gravity and contacts.</summary>
public enum BodyKind
{
    Static,
    Kinematic,
    Dynamic,
}
