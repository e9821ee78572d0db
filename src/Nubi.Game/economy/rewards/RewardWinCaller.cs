namespace Nubi.Game;

/// <summary>Holds a list of rewards set in a scene and shows it in the reward window.</summary>
public sealed class RewardWinCaller : Component
{
    public List<RewardInfo> infos = [];

    public RewardWin Show(RewardWin.callback? callback) => RewardWin.SHOW(infos, callback);
}
