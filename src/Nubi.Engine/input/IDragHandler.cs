namespace Nubi.Engine;

/// <summary>A component that takes over a finger which moves after going down on its node or below it.</summary>
public interface IDragHandler : IPart
{
    /// <summary>Whether it follows the smallest move, instead of waiting until the finger is clearly no tap.</summary>
    bool DragsAtOnce => false;

    void OnDragBegin(Finger finger) { }

    void OnDrag(Finger finger);

    void OnDragEnd(Finger finger) { }
}
