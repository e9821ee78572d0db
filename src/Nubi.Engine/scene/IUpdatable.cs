namespace Nubi.Engine;

/// <summary>A component that acts every frame, after input and before routines and tweens.</summary>
public interface IUpdatable
{
    void Update();
}
