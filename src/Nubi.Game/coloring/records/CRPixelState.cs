namespace Nubi.Game;

/// <summary>A cell of a numbered design. Only old records hold ERR; it counts as not coloured.</summary>
public enum CRPixelState
{
    ERR = -1,
    CLEAR = 0,
    OK = 1,
}
