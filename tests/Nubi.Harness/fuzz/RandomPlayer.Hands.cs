namespace Nubi.Harness;

public sealed partial class RandomPlayer
{
    // A button's press feedback and a window's opening take less than this; a tween that runs longer is no reason to hold still.
    private const int SettleFrames = 90;

    private void Perform(PlayerInput input)
    {
        var hands = game.App.Input;
        switch (input.Kind)
        {
            case InputKind.Tap:
                game.Click(input.From);
                break;
            case InputKind.DoubleTap:
                hands.Press(Finger.Mouse, input.From);
                hands.Release(Finger.Mouse, input.From);
                game.Step((int)input.Amount);
                game.Click(input.From);
                break;
            case InputKind.Pinch:
                Pinch(input.From, (float)input.Amount, input.Frames);
                return;
            case InputKind.Hold:
                hands.Press(Finger.Mouse, input.From);
                game.Wait(Finger.HoldSeconds + 0.1);
                hands.Release(Finger.Mouse, input.From);
                game.Step();
                break;
            case InputKind.Drag or InputKind.Pan:
                game.Drag(input.From, input.To, input.Frames, input.Kind == InputKind.Pan ? Finger.MousePair : Finger.Mouse);
                return;
            case InputKind.Wheel:
                game.Wheel(input.From, (float)input.Amount);
                break;
            case InputKind.Type:
                hands.Type(input.Text);
                game.Step();
                break;
            case InputKind.Compose:
                hands.Compose(input.Text);
                game.Step();
                break;
            case InputKind.Enter:
                game.Press(Key.Enter);
                break;
            case InputKind.Back:
                game.Press(Key.Back);
                break;
            case InputKind.LoseFocus:
                game.LoseFocus();
                break;
            case InputKind.Away:
                game.App.SetFocus(false);
                game.Step();
                game.Device.Calendar.Advance(TimeSpan.FromSeconds(input.Amount));
                game.App.SetFocus(true);
                game.Step();
                break;
            case InputKind.Network:
                game.Device.IsOnline = input.Amount > 0;
                break;
            case InputKind.Wait:
                game.Wait(input.Amount);
                return;
            case InputKind.Restart:
                Restart();
                break;
        }

        for (var i = 0; i < SettleFrames && UIAction.IsBusy; i++)
            game.Step();
        game.Step(input.Frames);
    }

    // Two fingers that go down either side of a point and move apart, or together, at an even pace.
    private void Pinch(Vector2 middle, float by, int frames)
    {
        var hands = game.App.Input;
        var apart = new Vector2(60, 0);
        hands.Press(1, middle - apart);
        hands.Press(2, middle + apart);
        game.Step();
        for (var i = 1; i <= frames; i++)
        {
            var now = apart + new Vector2(by * i / frames, 0);
            hands.Move(1, middle - now);
            hands.Move(2, middle + now);
            game.Step();
        }

        var end = apart + new Vector2(by, 0);
        hands.Release(1, middle - end);
        hands.Release(2, middle + end);
        game.Step();
    }

    /// <summary>
    /// Closes the game, which saves; the record code must read that text and write it again unchanged, and the game started from
    /// it must hold the same record once it has read it, and still at the title, before any input. A save that has not seen the
    /// opening gets it again instead of the title, and the opening's first step puts its chapter in progress: that is the story
    /// going on, so the second look is left out then.
    /// </summary>
    private void Restart()
    {
        Restarts++;
        var text = CloseAndRead();
        game.Open();
        game.Step(2);
        CompareStarted(text, "once it has read it");
        game.WaitUntil(() => game.Scene == SceneNames.TITLE || game.Scene == SceneNames.INTRO && game.IsTalking(), 30, "the title or the opening");
        if (game.Scene == SceneNames.TITLE)
            CompareStarted(text, "at the title");
    }

    private void CompareStarted(string? text, string when)
    {
        if (text != null && RecordChecks.Difference(text, game.Manager<GameManager>().SaveMgr.GetSaveDataString()) is { } started)
            throw Fault($"the game started from the save holds another record {when}: {started}");
    }

    /// <summary>Closes the game at the end of a run, and checks its last save as a restart would.</summary>
    public void Finish()
    {
        try
        {
            CloseAndRead();
        }
        catch (Exception error) when (error is not RandomPlayerException)
        {
            throw Fault("on closing: " + error.Message, error);
        }
    }

    private string? CloseAndRead()
    {
        game.Close();
        var text = LastSave = File.Exists(game.SaveFile) ? File.ReadAllText(game.SaveFile) : null;
        if (text != null && RecordChecks.RoundTrip(text) is { } changed)
            throw Fault("the save does not read back to the same text: " + changed);
        return text;
    }
}
