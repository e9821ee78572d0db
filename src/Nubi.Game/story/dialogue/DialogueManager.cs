namespace Nubi.Game;

/// <summary>Plays the script from a start point to an end node, on a canvas that lies over every scene's windows.</summary>
public sealed class DialogueManager : PersistentSingleton<DialogueManager>
{
    public required DialogPanel dialogPanel;
    public required CasePanel casePanel;
    public required AskPanel askPanel;
    public required Image sheet;
    public required Node noClick;
    public required Node waitingSheet;

    /// <summary>The parent for windows that must stand above dialogues.</summary>
    public required Node message;

    public DialogueDB db = null!;
    public Color sheetClr;
    public Color initSheetClr;

    /// <summary>What the player typed, by key. It is never saved.</summary>
    public readonly Dictionary<string, string> answers = [];

    private readonly Dictionary<string, CallbackDelegate> actions = [];
    private readonly List<string> doneDialogs = [];
    private CallbackDelegate? callback;
    private string movePoint = "";
    private Routine? co;
    private bool isWaiting;
    private Tween? fade;

    public delegate void CallbackDelegate();

    public IDialogable? DialogData => db.CurrentDialog;

    /// <summary>Whether a spoken line is up and the next step not yet on its way: only then does a tap go on.</summary>
    public bool IsOnLine => DialogData?.GetType() == typeof(BaseDialog) && co?.IsRunning != true;

    /// <summary>Replaces any dialogue that is open, whose callback then never runs.</summary>
    public void Begin(string startPoint, CallbackDelegate? pCallback = null)
    {
        Open(pCallback);
        Advance(startPoint);
    }

    public void Begin(float delay, string startPoint, CallbackDelegate? pCallback = null)
    {
        Open(pCallback);
        JumpTo(startPoint, delay);
    }

    public void StartDialog() => dialogPanel.StartDialog();

    /// <summary>Schedules the next step. While one is waiting already, only its target changes.</summary>
    /// <param name="pMovePoint">A start point, or nothing for the node that follows.</param>
    public void JumpTo(string pMovePoint, float pWaitSeconds)
    {
        movePoint = pMovePoint;
        if (isWaiting)
            return;
        CancelStep();
        isWaiting = pWaitSeconds > 0;
        co = After(pWaitSeconds, () =>
        {
            CancelStep();
            Advance(movePoint == "" ? null : movePoint);
        });
    }

    public void EndDialog()
    {
        Interrupt();
        db.Clear();
        dialogPanel.Hide();
        HideSheet();
        if (callback is { } completion)
            Run(Complete(completion));
        callback = null;
    }

    public void ShowSheet()
    {
        fade?.Kill();
        sheet.Node.Active = true;
        sheet.Color = sheetClr;
    }

    public void HideSheet() => sheet.Node.Active = false;

    public void FadeOut(float duration) => Fade(Color.Clear, Color.Black, duration);

    public void FadeIn(float duration) => Fade(Color.Black, Color.Clear, duration).Eased(Ease.InQuad);

    public void AddAnswer(string key, string result) => answers[key] = result;

    public string ChangeKeywords(string originalDialogString)
    {
        var line = originalDialogString
            .Replace("{{t}}", GetNowStr())
            .Replace("{r{", "<color=red>")
            .Replace("{y{", "<color=yellow>")
            .Replace("{g{", "<color=green>")
            .Replace("}}", "</color>");

        // Last and escaped, so that a name is never read as a keyword or a tag.
        return answers.TryGetValue("name", out var name) ? line.Replace("[name]", RichText.Escape(name)) : line;
    }

    public string GetNowStr()
    {
        var hour = TimerUtils.GetNow().Hour;
        return (hour > 12 ? hour - 12 : hour).ToString();
    }

    public void Action(string key) => (actions.GetValueOrDefault(key) ?? throw new ScriptException($"No action \"{key}\"."))();

    public void AddAction(string key, CallbackDelegate pCallback) => actions[key] = pCallback;

    public void AddDoneDialogue(string dialogueName)
    {
        if (!HasDoneDialogue(dialogueName))
            doneDialogs.Add(dialogueName);
    }

    public bool HasDoneDialogue(string dialogueName) => doneDialogs.Contains(dialogueName);

    public List<string> GetSavableData() => doneDialogs;

    public void Skip()
    {
        for (var i = 0; i < 10 && DialogData != null; i++)
        {
            Interrupt();
            Advance(null);
        }
    }

    protected override void OnStarted() => db = new DialogueDB();

    private void Open(CallbackDelegate? pCallback)
    {
        Interrupt();
        db.Clear();
        dialogPanel.ClearImages();
        callback = pCallback;
        ShowSheet();
    }

    private void Advance(string? startPoint)
    {
        try
        {
            if (startPoint == null)
                db.Next();
            else
                db.Next(startPoint);
        }
        catch (Exception error)
        {
            // Ending it runs the callback, which a cut-scene may be waiting for with the input blocked.
            EndDialog();
            if (error is not (ScriptException or ContentException))
                throw;
            Log.Error(error.Message);
        }
    }

    /// <summary>Drops whatever the dialogue is waiting for: a pending step, a choice or an answer.</summary>
    private void Interrupt()
    {
        CancelStep();
        casePanel.Node.Active = false;
        askPanel.Dismiss();
    }

    private void CancelStep()
    {
        co?.Stop();
        isWaiting = false;
    }

    private Tween Fade(Color from, Color to, float duration)
    {
        fade?.Kill();
        sheet.Color = from;
        return fade = sheet.ColorTo(to, duration);
    }

    private IEnumerable<Wait> Complete(CallbackDelegate completion)
    {
        yield return Wait.While(() => dialogPanel.Node.Active);
        completion();
    }
}
