/*
 * Numbers a quest's stages, from not started to done.
 */
namespace Nubi.Game;

public enum QuestState
{
    NotStart = 0,
    Start = 1,
    ReadyToReward = 2,
    DONE = 3,
}
