/*
 * Runs the race from "ready" to the button that leads to the result. SHOW stores the bet and
 * conditions, and Init starts RaceProcess, which starts the racers and then waits on finished.
 * That flag is set by WinPlayer, called from the Movement routine of the first racer to arrive.
 * OnClickGameOver then compares playerIdx with winnerIdx and passes the reward to RpsResultUI,
 * which pays it.
 */
namespace Nubi.Game;

/// <summary>The insect race itself: ready, go, three racers to the line at x 360, and a cheer button that only counts.</summary>
public sealed class RaceStageUI : UI
{
    public const string Path = "HamGame/RaceStageUI";
    public const string Won = " 승리!";

    public List<RacePlayer> racePlayers = [];
    public int[] condition = [];
    public Node readyMsg = null!;
    public Node goMsg = null!;
    public Label finish_tx = null!;
    public Node cheerBtn = null!;
    public Node cheer = null!;
    public Node gameOverBtn = null!;
    public bool finished;
    public int playerIdx;
    public int winnerIdx = -1;

    private Routine? hideCheer;

    public static RaceStageUI SHOW(int playerIdx, int[] conditions)
    {
        // The fields are filled between loading and showing, so they are in place before the race
        // routine reads them.
        var stage = LOAD<RaceStageUI>(Path);
        (stage.playerIdx, stage.condition) = (playerIdx, conditions);
        stage.Show();
        return stage;
    }

    public override void Init() => Run(RaceProcess());

    public void WinPlayer(int idx)
    {
        // Only the first arrival counts; a later call would overwrite the winner.
        if (finished)
            return;
        winnerIdx = idx;
        foreach (var racer in racePlayers)
            racer.StopRace();
        finish_tx.Text = RacePlayerSelectUI.NAMES[idx] + Won;
        // The text sits inside the FinishMsg panel, and it is the panel that OnCreated hid.
        finish_tx.Node.Parent!.Active = true;
        finished = true;
    }

    public void ShowCheerBtn()
    {
        // Each racer asks for the button as it passes the middle, so this can run several times in
        // a race, but must not bring the button back after the finish.
        if (finished)
            return;
        SoundManager.Instance.PlayEffect(EffectInfo.PIYOK_UP);
        cheerBtn.Active = true;
    }

    public void OnClickCheer()
    {
        GameManager.Instance.GameData.hamGame.race_cheer++;
        cheer.KillTweens();
        cheer.Active = true;
        cheer.Scale = new Vector2(0.6f);
        cheer.ScaleTo(1, 0.2f);
        // Drops the timer of the previous tap, which would otherwise hide the bubble less than a
        // second after this one.
        hideCheer?.Stop();
        hideCheer = After(1, () => cheer.Active = false);
    }

    public void OnClickGameOver()
    {
        // Each result window pays its own prize, so a second tap during the closing must not open
        // another.
        if (IsClosing)
            return;
        var result = new HamGameResultInfo();
        // winnerIdx is set by now, since the button appears only after finished. A right bet pays
        // 20, 5 or 2 by racer, a wrong one still 1.
        if (playerIdx == winnerIdx)
        {
            (result.msg, result.face, result.reward) = ("맞췄구만! 대단하네! {0} 더덕 받게!", HamResultFace.NORMAL, RacePlayer.REWARDS[winnerIdx]);
            AchManager.Instance.SendEvent(RacePlayer.ACHs[winnerIdx]);
        }
        else
        {
            (result.msg, result.face, result.reward) = ("아쉽겠구먼~! {0} 더덕 받게!", HamResultFace.HAPPY, 1);
        }

        RpsResultUI.SHOW(result);
        Close(noAnimation: false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        racePlayers = [.. winFrame.Child("Slots").Children.Select(child => child.Require<RacePlayer>())];
        foreach (var racer in racePlayers)
            racer.ui = this;
        readyMsg = winFrame.Child("ReadyMsg");
        goMsg = winFrame.Child("GoMsg");
        finish_tx = winFrame.Child("FinishMsg/Text").Require<Label>();
        cheerBtn = winFrame.Child("CheerBtn");
        cheer = winFrame.Child("Cheer");
        gameOverBtn = winFrame.Child("GameOverBtn");
        foreach (var part in new[] { readyMsg, goMsg, finish_tx.Node.Parent!, cheerBtn, cheer, gameOverBtn })
            part.Active = false;
    }

    private IEnumerable<Wait> RaceProcess()
    {
        finished = false;
        yield return Wait.Seconds(1);
        // Relies on the slots standing in idx order, as the bet is a racer's idx.
        racePlayers[playerIdx].Node.Child("Arrow").Active = true;
        readyMsg.Active = true;
        goMsg.Active = false;
        yield return Wait.Seconds(2);
        readyMsg.Active = false;
        goMsg.Active = true;
        SoundManager.Instance.SoundPlay(SoundInfo.SHOT);
        SoundManager.Instance.PlayBGM(MusicInfo.RACE);
        foreach (var racer in racePlayers)
            racer.StartRace(condition[racer.idx]);
        After(1, () => goMsg.Active = false);
        yield return Wait.Until(() => finished);
        cheerBtn.Active = false;
        goMsg.Active = false;
        SoundManager.PLAY_MAIN_BGM();
        yield return Wait.Seconds(1);
        gameOverBtn.Active = true;
    }
}
