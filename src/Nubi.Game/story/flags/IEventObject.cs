/*
 * Lets a quest's OnClickObj tell by id which object was tapped.
 */
namespace Nubi.Game;

public interface IEventObject
{
    EventObjectId GetId();
}
