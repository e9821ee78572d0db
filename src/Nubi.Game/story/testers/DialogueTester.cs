namespace Nubi.Game;

/// <summary>Plays one start point, a second after it starts.</summary>
public sealed class DialogueTester : Component
{
    public required string dialogue_tx;

    protected override void OnStarted() => After(1, () => DialogueManager.Instance.Begin(dialogue_tx));
}
