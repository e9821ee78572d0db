namespace Nubi.Engine;

/// <summary>A component that answers touches on its node or on anything below it that has no handler of its own.</summary>
public interface IPressHandler : IPart
{
    void OnPress(Finger finger) { }

    /// <summary>The finger has rested for <see cref="Finger.HoldSeconds"/>.</summary>
    void OnHold(Finger finger) { }

    /// <summary>The finger came up over the handler, without having dragged anything.</summary>
    void OnTap(Finger finger) { }

    /// <summary>The press is over, one way or another. It comes before the tap, if there is one.</summary>
    void OnRelease(Finger finger) { }
}
