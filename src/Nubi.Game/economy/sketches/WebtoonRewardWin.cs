/*
 * Works out the pay for a finished design and adds it to the player's gold. SHOW loads the window
 * and Init sets the total; the video button then goes through OfferVideo, which ends in
 * GetDoubleReward or, without a video, in OnClickGetReward. Both ask BeginPay first, so a second
 * call cannot pay again. Closing the window invokes the callback given to SHOW.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The pay for a finished webtoon or devil design. It pays once, through the video: double when one is watched.</summary>
public sealed class WebtoonRewardWin : PayoutUI
{
    public const string Path = "Reward/WebtoonRewardWin";
    public const int BASE_REWARD = 8720;
    public const int BASE_REWARD_DEVIL = 10000;

    public callback? cb;
    public int total;
    public int base_reward;
    public required Node normalRewardBtn;
    public required Node adChanceBtn;
    public required Label msg_tx;

#pragma warning disable CS8981 // the name the callers know
    public delegate void callback();
#pragma warning restore CS8981

    public static WebtoonRewardWin SHOW(IcrInfo info, callback? cb)
    {
        var window = LOAD<WebtoonRewardWin>(Path);
        window.Init(info, cb);
        return window;
    }

    public void Init(IcrInfo info, callback? cb)
    {
        this.cb = cb;
        // Size multiplies the rate: an ordinary design of size 3 pays 3 * 8720 = 26,160, or 52,320
        // after a video. A devil design of size 2 shows a base of 0 and its whole 20,000 as bonus.
        var size = CRManager.Instance.GetSize(info);
        var bonus = 0;
        if (CRManager.Instance.IsDevilCR(info))
        {
            base_reward = 0;
            bonus = total = size * BASE_REWARD_DEVIL;
        }
        else
        {
            base_reward = BASE_REWARD;
            total = size * BASE_REWARD;
        }

        msg_tx.Text = string.Format(
            CultureInfo.InvariantCulture, "기본급:{0:N0}원\n크기x{1}\n보너스:{2}원\n\n총 : {3:N0}원", base_reward, size, bonus, total);
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
        adChanceBtn.Active = true;
    }

    public void OnClickGetRewardWithAD() => OfferVideo(GetDoubleReward, OnClickGetReward);

    /// <summary>The plain pay, when no video could be shown.</summary>
    public void OnClickGetReward()
    {
        if (!BeginPay())
            return;
        // Gold is added before closing, because closing runs the callback, which then finds the
        // new balance.
        GameManager.Instance.GameData.gold += total;
        AnalyticsManager.LogEvent("GetReward_Normal", ("reward", total));
        OnClickClose();
    }

    public void GetDoubleReward()
    {
        if (!BeginPay())
            return;
        var pay = 2 * total;
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
        MessageWin.Show(string.Format(CultureInfo.InvariantCulture, "축하합니다! {0:N0}원를 받았습니다!", pay));
        GameManager.Instance.GameData.gold += pay;
        AnalyticsManager.LogEvent("GetReward_Double", ("reward", pay));
        OnClickClose();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Neither button shows until Init has set the total and turned on the video one.
        normalRewardBtn.Active = adChanceBtn.Active = false;
    }

    protected override void OnBeforeClose() => cb?.Invoke();
}
