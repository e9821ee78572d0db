/*
 * Ends a round: Init shows the score, settles the bests, uses up a boosted round and sends the
 * score to the ranking. The pay then comes from OnClick_normal or GetDoubleReward, which both ask
 * BeginPay first, add chestnuts and experience, and lead to closing. OnBeforeClose finally tells
 * whoever showed the window. The score is read live from BamGame.Instance, which therefore has to
 * exist for as long as this window is in use.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>
/// The end of a chestnut round: the score, new bests, the upload to the ranking and the pay, plain or doubled by a video.
/// It pays once, however it is left; the back key takes the plain pay.
/// </summary>
public sealed class GameOverUI : PayoutUI, IUpdatable
{
    public const string DoubleMsg = "밤송이, 경험치 +{0:N0}증가!";

    public OnCompleteHandler? Callback;
    public required Label score_tx;
    public required Label left_tx;
    public required Label normal_tx;
    public required Label double_tx;
    public required Node newBest_mark;
    public required Node newBestToday_mark;
    public required Node ad_btn;

    /// <summary>The plain pay with its button, which stands in the middle when there is nothing to double.</summary>
    public required Node plain;
    public required BamBar bambar;

    /// <summary>
    /// The back key's state at the last update, kept to tell a new press from a key still held.
    /// </summary>
    private bool backHeld;

    public delegate void OnCompleteHandler();

    private static BamData data => GameManager.Instance.GameData.bamData;

    private static int score => BamGame.Instance.score;

    public void Show(OnCompleteHandler? callback)
    {
        // Stored before the window opens, so that it is in place whenever the window closes.
        Callback = callback;
        Show();
    }

    /// <summary>
    /// Has lasting effects besides filling the texts, so it should run once per round: a second run
    /// would use up another boosted round and send the score again.
    /// </summary>
    public override void Init()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.CLR_ON_FINISH);
        score_tx.Text = score.ToString("N0", CultureInfo.InvariantCulture);
        // Both marks are set before UpdateBestScore, because afterwards the score would be
        // compared with a best that already includes it.
        newBestToday_mark.Active = BamGame.Instance.IsNewBestScore_today();
        newBest_mark.Active = BamGame.Instance.IsNewBestScore_all();
        BamGame.Instance.UpdateBestScore();
        if (data.booster > 0)
            data.booster--;
        // A round without points is not sent; the answer is only logged, and the window does not
        // wait for it.
        if (score > 0)
            MarketManager.Instance.server.AddBamRanking(score, data.GetLv(), success =>
            {
                if (success)
                    Log.Info("내 기록 전송!");
            });
        ad_btn.Active = score > 0;
        // With the doubled pay at 150 the plain one stands at -150; at a score of 0 it moves to
        // the middle.
        plain.X = score > 0 ? -ad_btn.X : 0;
        // This round's experience is not added until the pay, so the remainder is the one from
        // before it: a need of 120 with 90 held shows 30.
        left_tx.Text = string.Format(CultureInfo.InvariantCulture, "레벨 {0}까지 {1:N0} 필요", data.GetLv() + 1, BamData.Need(data.lv) - data.exp);
        normal_tx.Text = "+" + score.ToString(CultureInfo.InvariantCulture);
        double_tx.Text = "+" + (2 * score).ToString(CultureInfo.InvariantCulture);
        bambar.ShowNow();
    }

    public void OnClick_normal()
    {
        // Asked before anything is added, so a refused call leaves chestnuts and experience
        // untouched.
        if (!BeginPay())
            return;
        ShopManager.AddCurrencyItem(CurrencyItemList.CHESTNUT, score);
        BamGame.AddExp(score);
        OnClickClose();
    }

    /// <summary>
    /// The first handler pays double, the second falls back to the plain pay, so the round is not
    /// left unpaid when the video gives nothing.
    /// </summary>
    public void OnClick_reward() => OfferVideo(GetDoubleReward, OnClick_normal);

    public void GetDoubleReward()
    {
        if (!BeginPay())
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
        ShopManager.AddCurrencyItem(CurrencyItemList.CHESTNUT, 2 * score);
        BamGame.AddExp(2 * score);
        // Closing is left to the message's callback, so the window stays open beneath it until
        // then.
        MessageWin.Show(string.Format(CultureInfo.InvariantCulture, DoubleMsg, 2 * score), OnClickClose);
    }

    protected override void OnBeforeClose() => Callback?.Invoke();

    void IUpdatable.Update()
    {
        var wasHeld = backHeld;
        backHeld = App.Input.IsHeld(Key.Back);
        // Acts on the press alone, not on each update while the key is held, and only if this
        // window is the active one; a message on top of it therefore keeps the key from closing
        // it.
        if (backHeld && !wasHeld && !IsClosing && Messages.instance.GetActivePrefabWin() == Node)
        {
            // Once paid the key only closes; before that it goes through the plain pay, which
            // closes the window itself.
            if (IsPaid)
                OnClickClose();
            else
                OnClick_normal();
        }
    }
}
