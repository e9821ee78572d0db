namespace Nubi.Game;

/// <summary>Owns the canvas that lies over every scene's windows.</summary>
public sealed class DialogueManager : PersistentSingleton<DialogueManager>
{
    // TODO: dialogue: play the script.
    public required Node noClick;
    public required Node waitingSheet;
}
