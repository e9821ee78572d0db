/*
 * Runs the ceremony as one long iterator of waits, which OnStarted starts. Each step changes the
 * scene, then yields until a time has passed, a dialogue has ended or the player has used a
 * target. Two flags carry the waiting: isTalking, guarded by the talks counter, and
 * isWaitingEvent, which BeginEvent clears. Papers 0 to 8 are shown in three groups with the guitar
 * act after the second, and the player's own paper follows. A first visit also asks for the
 * interview and gives the reward before the main scene loads.
 */
namespace Nubi.Game;

// The show, top to bottom.
public sealed partial class RollingPaperAwards
{
    /// <summary>How many award lines the host has; each has its own pay-off.</summary>
    public const int AWARD_LINES = 5;

    /// <summary>
    /// Serial number of the latest talk or reward; a completion holding an older number may not end
    /// the current wait.
    /// </summary>
    private int talks;

    private static SoundManager sound => SoundManager.Instance;

    private IEnumerable<Wait> Ceremony()
    {
        var dialogue = DialogueManager.Instance;
        // Kept so that the end of the show can put the dialogue's own sheet colour back.
        dialogueSheetClr_old = dialogue.sheetClr;
        dialogue.sheetClr = dialogueSheetClr;
        sound.PlayBGM(MusicInfo.SJT);
        StopMove();
        yield return Wait.Seconds(1.2f);

        yield return loadingCanvas.FadeTo(0, 0.3f).Then(() => loadingCanvas.Active = false);
        yield return Wait.Seconds(0.3f);
        yield return Talk("RPA_ready");
        yield return MoveCamera(player.Node);

        // The target is enabled before the wait begins, because only BeginEvent lets the wait end.
        chair.EnableTarget();
        yield return WaitForPlayer();
        yield return Wait.Seconds(0.3f);
        yield return Talk("RPA_done_sit");

        cam.Move(mc, 1);
        mc_anim.SetTrigger("walk");
        yield return Wait.Seconds(1.5f);
        foreach (var guest in talksObj.GetAllBelow<DialogObj>())
            guest.isActive = false;
        yield return Talk("RPA_start");

        // Awards yields its waits one by one, so they are passed on here; the show goes on only
        // when the inner sequence has run out. The three calls start at 0, 3 and 6 and so cover 0
        // to 8.
        foreach (var wait in Awards(0, "RPA_start_f_1"))
            yield return wait;
        foreach (var wait in Awards(3, "RPA_guitar"))
            yield return wait;
        foreach (var wait in GuitarAct())
            yield return wait;
        foreach (var wait in Awards(6, "RPA_start_f_3"))
            yield return wait;

        yield return Wait.Seconds(1);
        yield return Talk("RPA_start_f_3_1");
        yield return MoveCamera(player.Node);
        cam.Zoom(0.7f, 0.3f);
        sound.PlayEffect(EffectInfo.CHEER);
        yield return Talk("RPA_start_f_3_2");

        cam.Zoom(1, 0.5f);
        chair.Stand();
        platform_target.EnableTarget();
        dansang.Active = true;
        yield return WaitForPlayer();

        // Unlike an awarded paper, which is held up with a fallback text when it can't be loaded,
        // the player's own is skipped altogether.
        if (RPAwardsManager.Instance.IsAvailable(RPAwardsManager.MY_PIC))
        {
            ShowAward(RPAwardsManager.MY_PIC);
            Log.Info("Show My pic");
            yield return Talk("RPA_start_f_myPic");
            RPAwardsViewUI.HIDE();
        }

        yield return Talk("RPA_start_f_4");
        nubi_winner.Active = nubi_winner_gone.Active = false;
        nz_real.Active = true;
        yield return MoveCamera(nz_real);
        cam.Zoom(0.7f, 0.5f);
        yield return Talk("RPA_nz_message");
        cam.Zoom(1, 0.5f);
        yield return MoveCamera(mc);
        nz_real.Active = false;
        yield return Talk("RPA_start_f_5");
        // The answer is read when the dialogue completes, and a missing one is saved as an empty
        // string. awards_finished is set only after the reward, so this check and the one below
        // agree within a visit.
        if (!IsPlayedAlreay())
            yield return Talk("awards_interview", () => data.roiilingPaper.interview = dialogue.answers.GetValueOrDefault("awards_interview", ""));
        yield return Talk("RPA_start_f_6");

        if (!IsPlayedAlreay())
        {
            // The reward window takes a number from the same counter as the talks. If the talk
            // before it was number 40, this is 41, and a late completion of 40 leaves isTalking
            // alone.
            var reward = ++talks;
            isTalking = true;
            rewardWinCaller.Show(() => isTalking = reward != talks);
            yield return Wait.While(() => isTalking);
            yield return Talk("RPA_start_f_7");
            data.roiilingPaper.awards_finished = true;
        }

        // Undoes the swap made at the start, so that later dialogues don't keep the ceremony's
        // clear sheet.
        dialogue.sheetClr = dialogueSheetClr_old;
        SceneController.LOAD_SCENE(SceneNames.MAIN, SceneTransEffect.ROUND);
    }

    // Three papers, with the host's word between two of them and the group's closing word after the last.
    private IEnumerable<Wait> Awards(int first, string closing)
    {
        // With first = 3 this shows 3, 4 and 5, and the word in between comes before 4 and 5 only.
        for (var idx = first; idx < first + 3; idx++)
        {
            if (idx > first)
            {
                nubi_winner_gone.Active = true;
                nubi_winner.Active = false;
                yield return Talk("RPA_start_1_n");
            }

            ShowAward(idx);
            // One draw picks both halves of the host's line: a 2 plays RPA_start_1_2 while the
            // paper is up and RPA_start_1_e_2 after it is down.
            var line = App.Random.Range(0, AWARD_LINES);
            yield return Talk("RPA_start_1_" + line);
            RPAwardsViewUI.HIDE();
            nubi_winner.Active = true;
            yield return Wait.Seconds(2);
            yield return Talk("RPA_start_1_e_" + line);
        }

        nubi_winner_gone.Active = true;
        nubi_winner.Active = false;
        yield return Talk(closing);
    }

    private IEnumerable<Wait> GuitarAct()
    {
        mc.Active = false;
        mc_gone.Active = true;
        nubi_winner.Active = true;
        yield return Wait.Seconds(1.5f);

        nubi_winner.Active = false;
        nz_guitar.Show();
        // The music stays off for the whole act, about 10.5 seconds of waits, until ChkVolume
        // below.
        sound.MusicOff();
        yield return Wait.Seconds(2);
        nz_guitar.Play();
        sound.PlayEffect(EffectInfo.METAL);
        yield return Wait.Seconds(7.5f);
        nz_guitar.StopPlay();
        yield return Wait.Seconds(1);

        // Back to what the player chose in the options, which may well be silence.
        sound.ChkVolume();
        yield return Talk("RPA_guitar_end");

        nubi_winner_gone.Active = true;
        nz_guitar.Hide();
        mc_gone.Active = false;
        mc_come.Active = true;
        yield return Wait.Seconds(1);
        mc.Active = true;
        mc_come.Active = false;
        mc_gone.Active = false;
        yield return Talk("RPA_start_f_2");
    }

    private void ShowAward(int idx)
    {
        nubi_winner.Active = false;
        nubi_winner_gone.Active = false;
        RPAwardsViewUI.SHOW(idx);
        awardedPics.Show(idx);
        sound.PlayEffect(EffectInfo.CHEER);
    }

    // A dialogue's completion comes a frame after the panel is gone, when the show may have moved on: only the latest clears the flag.
    private Wait Talk(string startPoint, Action? then = null)
    {
        var talk = ++talks;
        isTalking = true;
        return Talks.Talk(startPoint, () =>
        {
            // Runs before the number is compared, so an answer is stored even if a later talk has
            // already begun.
            then?.Invoke();
            if (talk == talks)
                isTalking = false;
        });
    }

    private Wait MoveCamera(Node target)
    {
        cam.Move(target, 1);
        // A fixed second, not a signal from the camera; a step that needn't wait calls cam.Move
        // directly.
        return Wait.Seconds(1);
    }

    private Wait WaitForPlayer()
    {
        BeginMove();
        isWaitingEvent = true;
        return Wait.While(() => isWaitingEvent);
    }
}
