namespace Nubi.Game;

/// <summary>Experience, announced by every coin reward and heard by the scene's level manager.</summary>
public struct MMLvEvent
{
    public string EventName;
    public float coin;

    public static void Trigger(string newName, float newCoin) =>
        MMEventManager.TriggerEvent(new MMLvEvent { EventName = newName, coin = newCoin });
}
