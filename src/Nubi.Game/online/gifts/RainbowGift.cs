using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>A box tied with a rainbow ribbon: opening it draws one of its prizes.</summary>
public sealed class RainbowGift : GiftItem
{
    /// <summary>The prizes, as a file writes rewards; each is as likely as the others.</summary>
    public List<RewardInfo> prizes = [];

    [YamlIgnore]
    public RewardInfo? lastPrize;

    public override void OnUse()
    {
        if (prizes.Count == 0)
            return;
        lastPrize = App.Current.Random.Pick(prizes).Made();
        SoundManager.Instance.PlayEffect(EffectInfo.GET_REWARD);
        RewardWin.SHOW([lastPrize]);
    }
}
