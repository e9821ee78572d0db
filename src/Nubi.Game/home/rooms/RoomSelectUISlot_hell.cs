namespace Nubi.Game;

/// <summary>The gate in the hill to hell's market, which opens once the devil has taken the heroine there.</summary>
public sealed class RoomSelectUISlot_hell : Component
{
    public required Node container;

    public void OnClick_hell() => UIAction.Click(container, () => SceneController.LOAD_SCENE(SceneNames.MARKET, SceneTransEffect.ROUND));

    protected override void OnEnabled() => container.Active = EventManager.Instance.IsDoneEvt(EventList.HELL_MARKET);
}
