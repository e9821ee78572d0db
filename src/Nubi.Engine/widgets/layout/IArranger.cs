namespace Nubi.Engine;

/// <summary>A component that sizes its node or places its children, at the end of every frame and after those below it.</summary>
public interface IArranger
{
    void Arrange();
}
