namespace Nubi.Engine;

/// <summary>One touch, from going down to coming up. Positions are on the screen, in interface units.</summary>
public sealed class Finger
{
    /// <summary>The id of the left mouse button. Real fingers have ids from 1 up.</summary>
    public const long Mouse = 0;

    /// <summary>The id of the right or middle mouse button, which stands for two fingers moving together.</summary>
    public const long MousePair = -1;

    /// <summary>How long a finger must rest to make a long touch.</summary>
    public const float HoldSeconds = 0.5f;

    /// <summary>How far a finger may stray and still count as resting.</summary>
    public const float Slack = 10;

    internal Finger(long id, Vector2 position, Node? target, double time)
    {
        (Id, Target, DownTime) = (id, target, time);
        Start = Position = Previous = FrameStart = position;
        StartedOverInterface = target?.IsInterface == true;
    }

    public long Id { get; }
    public Vector2 Start { get; }
    public Vector2 Position { get; internal set; }

    /// <summary>Where it was before its latest move.</summary>
    public Vector2 Previous { get; internal set; }

    /// <summary>The topmost touchable node where it went down.</summary>
    public Node? Target { get; }

    /// <summary>Whether the interface took it; such a finger does nothing to the world.</summary>
    public bool StartedOverInterface { get; }

    /// <summary>Whether it has ever strayed beyond the <see cref="Slack"/>.</summary>
    public bool HasMoved { get; internal set; }

    /// <summary>Whether it has made a long touch.</summary>
    public bool WasHeld { get; internal set; }

    /// <summary>How many fingers it stands for.</summary>
    public int Count => Id == MousePair ? 2 : 1;

    internal double DownTime { get; }
    internal Vector2 FrameStart { get; set; }
    internal IPressHandler? Pressing { get; set; }
    internal IDragHandler? Dragging { get; set; }
}
