/*
 * Offers two ways into the host's game selection, a coin fee or a rewarded video, and shows the
 * time left until the video is available again. The wait lives in the saved HamGameData record;
 * the window only reads it, counts it down each second and sets it back to Ready when it is over.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The host's entry window: a coin fee at any time, or a video outside the two-hour wait.</summary>
public sealed class HamGameConfirmUI : UI
{
    public const string Path = "HamGame/HamGameConfirmUI";
    public const string AskCoin = "{0:N0}원을 내고 게임을 할까요?";

    public required Label leftSec_tx;
    public int cost = 30000;

    private Routine? coolDown;

    private static HamGameData Record => GameManager.Instance.GameData.hamGame;

    public static void SHOW() => LOAD<HamGameConfirmUI>(Path).Show();

    public override void Init() => ChkCoolTime();

    public void OnClickCoin()
    {
        if (IsClosing)
            return;
        SoundManager.PLAY_CLICK();
        ConfirmWin.Show(string.Format(CultureInfo.InvariantCulture, AskCoin, cost), isYes =>
        {
            // The answer arrives later, so the window may have closed meanwhile; checking again
            // keeps a late yes from taking the fee.
            if (!isYes || IsClosing || !Node.Active)
                return;
            var data = GameManager.Instance.GameData;
            // Exactly the fee is enough: 30000 gold passes and leaves 0.
            if (data.gold < cost)
            {
                NotEnoughGoldWin.Show();
                return;
            }

            data.gold -= cost;
            SelectHamGameUI.SHOW();
            OnClickClose_Immediately();
        });
    }

    public void OnClickAD()
    {
        if (IsClosing || Record.IsCoolTime())
            return;
        SoundManager.PLAY_CLICK();
        // The wait begins in the video's callback, not on the click, so pressing the button does
        // not by itself use up the turn.
        GameManager.Instance.AdMgr.ShowRewardedVideo(() =>
        {
            Record.BeginCoolTime();
            SelectHamGameUI.SHOW();
        }, null);
        OnClickClose_Immediately();
    }

    private void ChkCoolTime()
    {
        var group = leftSec_tx.Node.Parent!;
        // Drops any earlier countdown first, so at most one updates the label.
        coolDown?.Stop();
        if (!Record.IsCoolTime())
        {
            group.Active = false;
            return;
        }

        group.Active = true;
        leftSec_tx.Text = Record.GetLeftTime();
        coolDown = Run(CoolDown());
    }

    private IEnumerable<Wait> CoolDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (Record.IsCoolTimeOver())
            {
                // The state is reset before ChkCoolTime reads the record again to hide the time.
                // That call also stops this very routine, so nothing may follow it but the exit.
                Record.state = HamState.Ready;
                ChkCoolTime();
                yield break;
            }

            leftSec_tx.Text = Record.GetLeftTime();
        }
    }
}
