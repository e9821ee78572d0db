namespace Nubi.Engine;

public enum LoopMode
{
    /// <summary>Every loop jumps back to the start.</summary>
    Restart,

    /// <summary>Every second loop plays backwards.</summary>
    Yoyo,
}
