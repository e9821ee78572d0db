namespace Nubi.Engine;

/// <summary>The keys that the game and its text fields know.</summary>
public enum Key
{
    /// <summary>A phone's back key: Esc on a keyboard.</summary>
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
