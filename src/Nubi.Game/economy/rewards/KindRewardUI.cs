/*
 * Opens a note of the kindness points just earned and adds them to the game data in the same call,
 * so closing the window grants nothing more.
 */
namespace Nubi.Game;

/// <summary>A small note of kindness points, which are added the moment it opens.</summary>
public sealed class KindRewardUI : UI
{
    public const string Path = "Kind/KindRewardUI";

    public Label kindAmount_tx = null!;

    public static KindRewardUI SHOW(int addReward)
    {
        var window = LOAD<KindRewardUI>(Path);
        window.Init(addReward);
        return window;
    }

    /// <summary>
    /// Each call adds the points again, so call it once per reward.
    /// </summary>
    public void Init(int addReward)
    {
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
        kindAmount_tx.Text = $"+{addReward}";
        GameManager.Instance.GameData.nubi.kind += addReward;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        kindAmount_tx = winFrame.Child("KindAmount").Require<Label>();
    }
}
