/*
 * Pairs the exploration's state with the inherited timer, so that a rest counts as over only when
 * both agree.
 */
namespace Nubi.Game;

/// <summary>Where the exploration stands, and its cool-down.</summary>
public sealed class ExploreData : TimerData
{
    /// <summary>
    /// Three hours: 3 × 3600 seconds.
    /// </summary>
    public const int COOL_TIME_SEC = 10800;

    public ExploreState state;

    public bool IsCoolTime() => state == ExploreState.CoolTime;

    public bool IsCoolTimeOver() => IsCoolTime() && HasFinishedTime();

    public void BeginCoolTime()
    {
        SetEndTime(COOL_TIME_SEC);
        state = ExploreState.CoolTime;
    }
}
