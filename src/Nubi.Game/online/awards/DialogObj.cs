namespace Nubi.Game;

/// <summary>A guest who has a word for the player.</summary>
public sealed class DialogObj : InteractObj
{
    public string dialogCode = "";

    public override void Interact()
    {
        base.Interact();
        DialogueManager.Instance.Begin(dialogCode, () =>
        {
            if (isInfiniteEvent && isActive && IsInReach(RollingPaperAwards.Instance.player.Node))
                ShowInteract();
        });
    }
}
