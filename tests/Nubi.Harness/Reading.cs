namespace Nubi.Harness;

/// <summary>How a player gets through dialogues.</summary>
public static class Reading
{
    private const double Patience = 30;

    /// <summary>Below the middle of the screen, on the speech box and clear of any choice.</summary>
    public static Vector2 SpeechBox => new(0, -240);

    /// <summary>The line in the speech box, with its tags.</summary>
    public static string Line(this TestGame game) => game.TextOf("SpeechPanel/Box/Text");

    public static bool IsTalking(this TestGame game) => game.Manager<DialogueManager>().sheet.Node.Active;

    /// <summary>Waits for a line, and taps to see all of it.</summary>
    public static string ShowLine(this TestGame game)
    {
        var player = game.Manager<DialogueManager>();
        game.WaitUntil(() => player.IsOnLine, Patience);
        if (player.dialogPanel.isPrinting)
            game.Click(SpeechBox);
        return game.Line();
    }

    /// <summary>Reads one line and taps on.</summary>
    public static string ReadLine(this TestGame game)
    {
        var line = game.ShowLine();
        game.Click(SpeechBox);
        game.Step();
        return line;
    }

    /// <summary>Waits for a dialogue and reads on until it asks something or is over. Answers the lines read.</summary>
    public static List<string> ReadOn(this TestGame game)
    {
        var player = game.Manager<DialogueManager>();
        List<string> lines = [];
        game.WaitUntil(game.IsTalking, Patience);
        while (true)
        {
            game.WaitUntil(() => player.IsOnLine || player.DialogData is CaseDialog or AskDialog && IsAsking() || !game.IsTalking(), Patience);
            if (!player.IsOnLine)
                break;
            lines.Add(game.ReadLine());
        }

        if (!game.IsTalking())
        {
            // The box slides out, and the dialogue's callback runs in the frame after.
            game.WaitUntil(() => !player.dialogPanel.Node.Active || game.IsTalking());
            game.Step();
        }

        return lines;

        bool IsAsking() => player.casePanel.Node.Active || player.askPanel.Node.AnswersTouches;
    }

    public static void Choose(this TestGame game, string label) =>
        game.Tap(game.WaitFor<CasePanel>().btnContainer.GetAllBelow<Label>().Single(text => text.Text == label).Node.Parent!);

    public static void Answer(this TestGame game, string text)
    {
        var panel = game.WaitFor<AskPanel>();
        game.Tap(panel.inputField);
        game.Type(text);
        game.Tap(panel.okBtn);
        game.WaitForNo<AskPanel>();
    }
}
