/*
 * Runs one match of rock-paper-scissors as a chain of timed routines. Init starts Stage, which
 * opens the hand buttons and, in a bluff game, makes the host announce a hand and starts
 * Countdown. A tap or the end of the countdown goes through Select, which locks the choice and
 * starts RpsProcess for the reveal and the score. That routine either calls Reset for another
 * throw or GameOver, which hands the reward to RpsResultUI and closes the window. The steps share
 * doneSelect, hamFakeMode and the scores.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>One throw of rock-paper-scissors against the host, who bluffs in half of the games and then gives five seconds.</summary>
public sealed class RpsUI : UI
{
    public const string Path = "HamGame/RpsUI";
    public const float BRAIN_RPS_RATE = 0.5f;
    public const string Lie = "뻥일세";
    public const string BrainRps = "햄부상과의 두뇌싸움 가위바위보 : {0}승 {1}패";

    /// <summary>
    /// The index is the hand's number throughout: 0 rock, 1 paper, 2 scissors. Select, Judge and
    /// the children of nubiHand and hamResult all rely on this order.
    /// </summary>
    public static readonly string[] HAND_NAMES = ["바위", "보", "가위"];
    public static readonly string[] FAKE_MSGS = ["나는 {0}를 내겠네!", "어쩐지 {0}를 내고 싶은 기분이군...", "이 햄부상의 명예를 걸고 이번엔 {0}를 내겠네!"];

    /// <summary>
    /// The match ends when wins, losses or draws reach this number, so at 1 a single throw settles
    /// it, even a draw.
    /// </summary>
    public int MAX_WIN = 1;
    /// <summary>
    /// Ordered lose, draw, win, because it is read with Judge's result plus one.
    /// </summary>
    public string[] resultMsg = ["졌다...", "비겼다", "이겼다!!!"];

    public int userRps = -1;
    public int hamRps;
    /// <summary>
    /// The lock on the current throw: once it is set, later taps and the end of the countdown are
    /// ignored until Reset clears it.
    /// </summary>
    public bool doneSelect;

    public int scoreNubi;
    public int scoreHam;
    public int scoreDraw;

    public bool hamFakeMode;
    public int hamFakeIdx;
    public int hamFakeIdx_invert;
    /// <summary>
    /// The hand the host will really show in a bluff game, fixed when the announcement is made and
    /// so independent of the player's choice.
    /// </summary>
    public int hamRealIdx;
    public int hamMsgIdx;
    public Routine? co_countdown;

    public required Button btnR;
    public required Button btnP;
    public required Button btnS;
    public required Node selectRPS;
    public required Node msg_rps1;
    public required Node msg_rps2;
    public required Node msg_rps3;
    public required Node nubiHand;
    public required Node hamHand;
    public required Node hamTalkBox;
    public required Node hamResult;
    public required Node resultImg;
    public required Label result_tx;
    public required Label score_tx;
    public required Node scoreBoard;
    public required Node fakeTalk;
    public required Label fake_tx;
    public required Label countdown_tx;
    public required Node mask;

    public static void SHOW() => LOAD<RpsUI>(Path).Show();

    public static string GetBrainRPS_str()
    {
        var record = GameManager.Instance.GameData.hamGame;
        return string.Format(CultureInfo.InvariantCulture, BrainRps, record.brainRps_win, record.brainRps_lose);
    }

    /// <summary>1 when the player's hand wins, -1 when the host's does, 0 for a draw.</summary>
    public static int Judge(int user, int ham) =>
        ham == user + 1 || user == ham + 2 ? -1
        : user == ham + 1 || ham == user + 2 ? 1
        : 0;

    public override void Init()
    {
        userRps = -1;
        Run(Stage());
    }

    public void SelectR() => Select(0, btnR);

    public void SelectP() => Select(1, btnP);

    public void SelectS() => Select(2, btnS);

    protected override void OnCreated()
    {
        base.OnCreated();
        mask.Active = false;
    }

    private IEnumerable<Wait> Stage()
    {
        (scoreNubi, scoreHam, scoreDraw) = (0, 0, 0);
        scoreBoard.Active = MAX_WIN > 1;
        yield return Wait.Seconds(0.5f);
        mask.Active = true;
        yield return Wait.Seconds(1);
        selectRPS.Active = true;
        // Drawn once per match, before the first throw; Reset does not draw it again.
        hamFakeMode = App.Random.Value < BRAIN_RPS_RATE;
        if (hamFakeMode)
            ShowFakeTalk();
    }

    private void ShowFakeTalk()
    {
        fake_tx.Text = GetFakeMsg();
        fakeTalk.Active = true;
        co_countdown = Run(Countdown());
    }

    private string GetFakeMsg()
    {
        hamFakeIdx = App.Random.Range(0, 3);
        // Two steps on is the hand that beats the natural answer to the announcement. If rock (0)
        // is announced, a player who believes it picks paper (1), and (0 + 2) % 3 = 2, scissors,
        // beats that.
        hamFakeIdx_invert = (hamFakeIdx + 2) % 3;
        hamMsgIdx = App.Random.Range(0, 3);
        // The wording gives the host away: message 1 is always true, message 2 is always a lie,
        // and message 0 is either with even odds.
        hamRealIdx = hamMsgIdx switch
        {
            1 => hamFakeIdx,
            2 => hamFakeIdx_invert,
            _ => App.Random.Value < 0.5f ? hamFakeIdx : hamFakeIdx_invert,
        };
        return string.Format(CultureInfo.InvariantCulture, FAKE_MSGS[hamMsgIdx], HAND_NAMES[hamFakeIdx]);
    }

    private IEnumerable<Wait> Countdown()
    {
        countdown_tx.Node.Parent!.Active = true;
        for (var left = 5; left > 0; left--)
        {
            countdown_tx.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
        }

        // The countdown is stopped only when RpsProcess starts, after the button's tween, so it
        // can still run out just after a tap.
        if (doneSelect)
            yield break;
        // A player who runs out of time gets a random hand, sent through the same path as a tap.
        var hand = App.Random.Range(0, 3);
        Select(hand, hand switch { 0 => btnR, 1 => btnP, _ => btnS });
    }

    private void Select(int hand, Button button)
    {
        if (doneSelect)
            return;
        (userRps, doneSelect) = (hand, true);
        SoundManager.Instance.SoundPlay(SoundInfo.CLR_CONINUE);
        // Finishing running tweens first settles the scale, which the next line reads as its
        // starting size.
        button.Node.CompleteTweens();
        // The reveal starts only once the button has shrunk to nine tenths and come back.
        button.Node.ScaleTo(button.Node.Scale * 0.9f, 0.05f).Looped(2, LoopMode.Yoyo).Then(() => Run(RpsProcess()));
    }

    private IEnumerable<Wait> RpsProcess()
    {
        var sound = SoundManager.Instance;
        if (hamFakeMode)
        {
            co_countdown?.Stop();
            if (hamRealIdx != hamFakeIdx)
                fake_tx.Text = Lie;
        }

        countdown_tx.Node.Parent!.Active = false;
        // In a plain game the host's hand is drawn here, without regard to the player's.
        hamRps = hamFakeMode ? hamRealIdx : App.Random.Range(0, 3);
        yield return Wait.Seconds(0.3f);
        selectRPS.Active = false;
        yield return Wait.Seconds(0.5f);
        fakeTalk.Active = false;
        foreach (var (call, wait) in new[] { (msg_rps1, 0.4f), (msg_rps2, 0.4f), (msg_rps3, 0.2f) })
        {
            call.Active = true;
            sound.SoundPlay(SoundInfo.PIYOK);
            yield return Wait.Seconds(wait);
        }

        nubiHand.Children[userRps].Active = true;
        hamHand.Active = true;
        yield return Wait.Seconds(0.8f);
        hamTalkBox.Active = true;
        yield return Wait.Seconds(1);
        hamResult.Children[hamRps].Active = true;
        sound.SoundPlay(SoundInfo.CLR_ON_FINISH);
        yield return Wait.Seconds(1);

        var outcome = Judge(userRps, hamRps);
        switch (outcome)
        {
            case -1:
                sound.SoundPlay(SoundInfo.SHOP_NOT_ENOUGH);
                scoreHam++;
                break;
            case 1:
                sound.SoundPlay(SoundInfo.UPGRADE);
                scoreNubi++;
                break;
            default:
                sound.SoundPlay(SoundInfo.CANCEL);
                scoreDraw++;
                break;
        }

        // Shifts -1, 0 and 1 to the indexes 0, 1 and 2.
        result_tx.Text = resultMsg[outcome + 1];
        resultImg.Active = true;
        score_tx.Text = $"{scoreNubi}승 {scoreHam}패";
        yield return Wait.Seconds(1.3f);

        // The counter that reaches the limit is the one just raised, so the last throw's outcome
        // is also the match's.
        if (scoreNubi < MAX_WIN && scoreHam < MAX_WIN && scoreDraw < MAX_WIN)
            Reset();
        else
            GameOver(outcome);
    }

    private void Reset()
    {
        doneSelect = false;
        // Clears what the reveal switched on but keeps the scores, which only Stage sets to zero.
        foreach (var part in new[] { msg_rps1, msg_rps2, msg_rps3, hamHand, hamTalkBox, resultImg })
            part.Active = false;
        foreach (var hand in nubiHand.Children.Concat(hamResult.Children))
            hand.Active = false;
        selectRPS.Active = true;
    }

    private void GameOver(int outcome)
    {
        var record = GameManager.Instance.GameData.hamGame;
        var result = new HamGameResultInfo();
        // A draw pays 2, a win 3 and a loss 1. The saved record changes only in bluff games, and
        // not on a draw.
        switch (outcome)
        {
            case 0:
                (result.face, result.reward, result.msg) = (HamResultFace.NORMAL, 2, "비겼구만! {0} 더덕이라네~");
                break;
            case 1:
                (result.face, result.reward) = (HamResultFace.SAD, 3);
                result.msg = hamFakeMode ? "제법...머리를 쓰는구먼..." : "자네가 이겼네.. 여기 {0} 더덕 받게..";
                if (hamFakeMode)
                    record.brainRps_win++;
                break;
            default:
                (result.face, result.reward) = (HamResultFace.HAPPY, 1);
                result.msg = hamFakeMode ? "이 노인네의 노련미엔 이길수 없을걸세~~!!" : "이런! 내가 이겼구만~~!! {0} 더덕만 받고 만족하게나~!";
                if (hamFakeMode)
                    record.brainRps_lose++;
                break;
        }

        // Read after the counters are raised, so the line shown includes this match.
        if (hamFakeMode && outcome != 0)
            result.msg2 = GetBrainRPS_str();
        RpsResultUI.SHOW(result);
        Close(noAnimation: false);
    }
}
