namespace Nubi.Harness;

public sealed partial class RandomPlayer
{
    // A screen that has shown nothing new for this long, through this many inputs, is tried out in full.
    private const double StillSeconds = 90;
    private const int StillInputs = 40;
    private const double ProbeSeconds = 60;

    private static readonly Vector2[] Ways = [new(150, 0), new(-150, 0), new(0, 150), new(0, -150)];

    private int print;
    private DateTimeOffset changedAt;
    private int changedAtInput;

    /// <summary>
    /// A screen is stuck when nothing shown changes, no scene, window, line or text, while it is given Esc, a tap on the speech
    /// box, a tap and drags on everything a touch can reach, and then a minute of waiting. A cut-scene that is playing or a clock that
    /// is counting changes what is shown, so neither is stuck. The trial's inputs are not kept, since a replay makes them again.
    /// </summary>
    private void WatchForStandstill()
    {
        if (Changed() || (game.Device.Calendar.GetUtcNow() - changedAt).TotalSeconds < StillSeconds || log.Count - changedAtInput < StillInputs)
            return;

        game.Press(Key.Back);
        game.Wait(1);
        if (Changed())
            return;
        game.Click(Reading.SpeechBox);
        game.Wait(1);
        if (Changed())
            return;
        var targets = ScreenSurvey.Targets(game.App);
        foreach (var target in targets)
        {
            game.Click(target);
            game.Wait(0.5);
            if (Changed())
                return;
        }

        // A stick or a board answers a finger that moves, not a tap.
        foreach (var target in targets)
        {
            foreach (var way in Ways)
            {
                game.Drag(target, target + way, 30);
                game.Wait(0.5);
                if (Changed())
                    return;
            }
        }

        for (var waited = 0; waited < ProbeSeconds; waited++)
        {
            game.Wait(1);
            if (Changed())
                return;
        }

        throw Fault($"the screen takes no input: nothing changed in {(game.Device.Calendar.GetUtcNow() - changedAt).TotalSeconds:0} s " +
            $"through {log.Count - changedAtInput} inputs, Esc and a tap and drags on each of its {ScreenSurvey.Targets(game.App).Count} targets");
    }

    private bool Changed()
    {
        var now = ScreenSurvey.Print(game.App);
        if (now == print)
            return false;
        (print, changedAt, changedAtInput) = (now, game.Device.Calendar.GetUtcNow(), log.Count);
        return true;
    }
}
