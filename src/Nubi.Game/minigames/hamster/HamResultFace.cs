namespace Nubi.Game;

/// <summary>The host's face in the result window, which is also the index of its picture.</summary>
public enum HamResultFace
{
    HAPPY = 0,
    NORMAL = 1,
    SAD = 2,
}
