/*
 * Receives the events of type T that MMEventManager.TriggerEvent sends, once added with
 * AddListener.
 */
namespace Nubi.Game;

public interface IMMEventListener<in T> where T : struct
{
    void OnMMEvent(T eventType);
}
