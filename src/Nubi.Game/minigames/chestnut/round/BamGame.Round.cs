/*
 * Runs a round as a set of routines. StartSequence plays the dialogue if it is not yet done and
 * calls GameStart, which runs GameProcess: reset, countdown, then spawning, with TimeProcess
 * beside it. The shared state field ties them together: once GameOver moves it away from Playing,
 * both loops end and Ending takes over. FeverProcess acts on spawning through delay alone.
 */
namespace Nubi.Game;

// The round's timeline. Whatever changes the play runs on the physics steps, so that a round is the same at any frame rate.
public sealed partial class BamGame
{
    public const string FirstDialogue = "chuseok_2";
    public const float GameOverDelay = 2;
    public const float MsgSeconds = 2;

    private IEnumerable<Wait> StartSequence()
    {
        if (EventManager.Instance.IsDoneEvt(EventList.CHUSEOK_BAM_GAME))
        {
            GameStart();
            yield break;
        }

        yield return Wait.Seconds(0.1f);
        DialogueManager.Instance.Begin(FirstDialogue, () =>
        {
            // Marked in the callback and not before Begin, so a dialogue that never calls back
            // stays undone and is offered again.
            EventManager.Instance.DoneEvt(EventList.CHUSEOK_BAM_GAME);
            GameStart();
        });
    }

    private IEnumerable<float> GameProcess()
    {
        (playerSpdLv, leftTime, score, delay) = (0, PLAY_TIME, 0, NORMAL_DELAY);
        // leftTime is already 30 here, so this redraws the clock without setting off the last
        // spurt.
        UpdateTime();
        UpdateBest();
        ChkItemState();
        state = GameState.Ready;
        lastspurtMode = false;
        (onGlue, onHelmet, onRoller) = (false, false, false);
        lastspurt = 1;
        boostingRate = data.booster > 0 ? BOOSTRING_RATE : 1;
        if (data.booster > 0)
            ShowMsg("부스트 효과 적용 중");

        yield return 0.1f;
        var panel = counter_tx.Node.Parent!;
        panel.Active = true;
        foreach (var number in new[] { "3", "2", "1" })
        {
            Count(number);
            SoundManager.Instance.SoundPlay(SoundInfo.PIYOK_UP);
            yield return 1;
        }

        SoundManager.Instance.SoundPlay(SoundInfo.CLR_CLICK_FINISH);
        Count("GO!");
        // Play opens with GO!, a second before the first chestnut falls and the clock starts.
        state = GameState.Playing;
        yield return 1;

        counter_tx.Text = "";
        panel.Active = false;
        score_tx.Node.Parent!.Active = true;
        // Must start after state is Playing, or its loop would end at once.
        world.Run(this, TimeProcess());
        while (state == GameState.Playing)
        {
            CreateBam();
            // The factors are read again on each pass, so a change counts from the next wait on.
            // Normal play waits 0.3 seconds, a booster makes that 0.2, and the last spurt on top
            // of it 0.1.
            yield return delay * lastspurt * boostingRate;
        }
    }

    // The clock stops with the round: a timer chestnut caught in the last moment changes nothing after the end.
    private IEnumerable<float> TimeProcess()
    {
        while (state == GameState.Playing)
        {
            yield return 1;
            if (state != GameState.Playing)
                yield break;
            leftTime--;
            UpdateTime();
            if (leftTime <= 0)
                player.Die();
        }
    }

    /// <summary>
    /// Counts five one-second waits at the short delay; restoring NORMAL_DELAY also turns
    /// IsFeverTime false.
    /// </summary>
    private IEnumerable<float> FeverProcess()
    {
        (leftTime_fever, delay) = (FEVER_TIME, FEVER_DELAY);
        while (true)
        {
            yield return 1;
            leftTime_fever--;
            if (leftTime_fever <= 0)
            {
                delay = NORMAL_DELAY;
                yield break;
            }
        }
    }

    private IEnumerable<float> Ending()
    {
        yield return GameOverDelay;
        gameOverUI.Show(() =>
        {
            ClearAll();
            SceneController.LOAD_SCENE(SceneNames.BAM_DONGSAN, SceneTransEffect.ROUND);
        });
    }

    private IEnumerable<Wait> Message(string msg)
    {
        msg_tx.Text = msg;
        yield return Wait.Seconds(MsgSeconds);
        msg_tx.Text = "";
    }

    private void Count(string text)
    {
        counter_tx.Text = text;
        // An unfinished pop from the number before would go on writing the scale, so it is stopped
        // before the new one starts from zero.
        counter_tx.Node.KillTweens();
        counter_tx.Node.Scale = Vector2.Zero;
        counter_tx.Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

}
