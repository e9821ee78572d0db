/*
 * Runs the film's countdown and reports through one callback how it ended. Play builds the window
 * and hands it the callback; Roll then counts down and finishes, while the skip button and the
 * back key end it early. All of them meet in End.
 */
namespace Nubi.Game;

/// <summary>The local video: five seconds of the game's own, which the player may skip. It ends once.</summary>
public sealed class VideoFilm : Component, IUpdatable
{
    public const float Seconds = 5;

    public required Image fill;
    public required Label countdown;
    public required Button skipBtn;

    private Action<ShowResult>? ended;
    /// <summary>
    /// Starts true so that a back key already down when the film opens must be released before it
    /// can skip.
    /// </summary>
    private bool wasBackHeld = true;

    public static VideoFilm Play(App app, Action<ShowResult> ended)
    {
        var film = Utility.CreateInstance(VideoTemplates.Film, app.Root);
        film.ended = ended;
        return film;
    }

    public void End(ShowResult result)
    {
        if (ended is not { } once)
            return;
        // Cleared before the callback runs, so a later End does nothing.
        ended = null;
        Node.Destroy();
        once(result);
    }

    protected override void OnCreated() => skipBtn.Clicked = () => End(ShowResult.Skipped);

    protected override void OnStarted() => Run(Roll());

    private IEnumerable<Wait> Roll()
    {
        for (var left = Seconds; left > 0; left -= 1)
        {
            // With five seconds, left runs 5 to 1 and the bar's targets run 0.2 to 1.
            countdown.Text = $"{left:0}초 뒤에 보상을 받아요";
            fill.Node.ScaleX(1 - (left - 1) / Seconds, 1).Eased(Ease.Linear);
            yield return Wait.Seconds(1);
        }

        End(ShowResult.Finished);
    }

    // The back key skips, as closing an advert early would.
    void IUpdatable.Update()
    {
        var held = App.Input.IsHeld(Key.Back);
        if (held && !wasBackHeld)
            End(ShowResult.Skipped);
        wasBackHeld = held;
    }
}
