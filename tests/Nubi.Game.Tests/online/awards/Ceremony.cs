/*
 * Drives the awards scene the way a player would and records what was seen, for the tests to
 * check. PlayCeremony loops: it waits until the scene wants something, handles that one thing
 * (reward window, walk, interview question or plain talk) and waits again, until the game leaves
 * the scene. Walking holds a finger on the stick and steps the game frame by frame. AwardsNamed
 * then reduces the recorded lines to the awards they mention.
 */
namespace Nubi.Game.Tests;

/// <summary>A player at the awards: walks by the stick, taps the buttons that show, reads every line and answers the interview.</summary>
internal static class Ceremony
{
    public sealed record Played(List<string> Lines, List<string> Awards, int Frames, bool Asked, bool Rewarded);

    /// <summary>
    /// AwardsNamed gives a line the first of these names it contains and drops lines that contain
    /// none.
    /// </summary>
    public static readonly string[] AwardNames = ["정성상", "명필상", "새벽 감성상", "따끈따끈상", "햄부상 특별상"];

    public static RollingPaperAwards Director(this TestGame game) => game.Manager<RollingPaperAwards>();

    public static Played PlayCeremony(this TestGame game, string interview = "")
    {
        var director = game.Director();
        var dialogue = game.Manager<DialogueManager>();
        List<string> lines = [], awards = [];
        var (frames, asked, rewarded, seated) = (0, false, false, false);
        while (true)
        {
            // A reward window that is closing doesn't count, or the loop would tap its button a
            // second time.
            game.WaitUntil(() => game.IsTalking() || director.joystickView.IsShown || game.Shown<RewardWin>() is { IsClosing: false }
                || game.Scene != SceneNames.RP_AWARDS, 30, "the next step of the ceremony");
            if (game.Scene != SceneNames.RP_AWARDS)
                break;
            // Counted anew on each pass while the scene still stands, so the result is the number
            // on the last pass before it ends.
            frames = director.awardedPics.pics.Count(frame => frame.Node.Active);
            if (game.Shown<RewardWin>() is { IsClosing: false })
            {
                rewarded = true;
                game.Tap("RewardWin/Win/GetReward");
                game.WaitForNo<RewardWin>();
            }
            else if (director.joystickView.IsShown)
            {
                // The player walks twice: first to the chair, and after sitting down to the
                // platform.
                InteractObj target = seated ? director.platform_target : director.chair;
                game.WalkTo(target);
                game.Tap(target.interactBtn);
                seated = true;
            }
            else if (dialogue.DialogData is AskDialog && dialogue.askPanel.Node.AnswersTouches)
            {
                asked = true;
                game.Answer(interview);
            }
            else
            {
                // The award's text is taken before ReadOn moves the dialogue along.
                if (RPAwardsViewUI.rPAwardsViewUI is { IsAlive: true } shown)
                    awards.Add(shown.msg_tx.Text);
                lines.AddRange(game.ReadOn());
            }
        }

        game.WaitForScene(SceneNames.MAIN);
        return new Played(lines, awards, frames, asked, rewarded);
    }

    /// <summary>Holds the stick towards the target until its button shows, then lets go.</summary>
    public static void WalkTo(this TestGame game, InteractObj target) => game.WalkUntil(target, () => target.interactBtn.IsShown);

    /// <summary>
    /// Walks towards the target, or in the fixed direction away if one is given, until there()
    /// holds. Time is counted in game frames, and after 20 seconds it throws with the player's
    /// position, so a blocked path doesn't hang the test.
    /// </summary>
    public static void WalkUntil(this TestGame game, InteractObj toward, Func<bool> there, Vector2? away = null)
    {
        var director = game.Director();
        var stick = game.Reach(director.joystickView);
        game.App.Input.Press(Finger.Mouse, stick);
        for (var waited = 0.0; !there(); waited += TestApp.FrameSeconds)
        {
            if (waited > 20)
                throw new HarnessException($"The player never got there from {director.player.Node.Position}.");
            // Worked out anew each frame, since the player's movement changes the direction;
            // normalised and times 80, the finger stays equally far from the stick's middle at any
            // distance.
            var way = away ?? Vector2.Normalize(toward.Node.WorldPosition - director.player.Node.WorldPosition);
            game.App.Input.Move(Finger.Mouse, stick + way * 80);
            game.Step();
        }

        game.App.Input.Release(Finger.Mouse, stick);
        // One more frame lets the game take in the release before the caller looks or taps.
        game.Step();
    }

    /// <summary>The award each line names, in the order read: a host's line and then its pay-off.</summary>
    public static List<string> AwardsNamed(this Played played) =>
        [.. played.Lines.Select(line => AwardNames.FirstOrDefault(line.Contains)).OfType<string>()];
}
