/*
 * Runs a script item's commands while the node is being constructed, after those of BaseDialog.
 * Their order is that of the constructor, not of the elements in the script. Excute then only
 * jumps to the Go code, after the wait that ChkWait worked out.
 */
using System.Xml.Linq;

namespace Nubi.Game;

/// <summary>A node of commands. They run in a fixed order when it is reached; then it waits and jumps on.</summary>
public sealed class EventDialog : BaseDialog
{
    private static readonly Color DangerColor = Color.Rgb(1, 0.5f, 0.5f) with { A = 150 };

    private readonly string moveCode;
    private readonly float waitSeconds;

    public EventDialog(XElement item)
        : base(item)
    {
        moveCode = GetNode("Go")?.Trim() ?? "";
        if (Has("ChangeBG"))
            ChangeTune();
        if (Has("Shop"))
            ShowWindow("Shops/" + GetAttribute("Shop", "id"));
        // Comes before the quest commands even where the script lists it after them.
        if (Has("Save"))
            GameManager.Instance.SaveMgr.Save();
        TryQuestCommand("StartQuest", () => QuestManager.Instance.StartQuest(Number("StartQuest", "id")));
        TryQuestCommand("QuestEvent", () => QuestManager.Instance.DoEvent(Number("QuestEvent", "id"), Number("QuestEvent", "eventId")));
        ChkDanger();
        waitSeconds = ChkWait();
        if (Has("ShowReview"))
            ShowWindow("LetsReview");
    }

    public override void Excute() => DialogMgr.JumpTo(moveCode, waitSeconds);

    private static void ShowWindow(string path) => GameManager.Instance.ObjMgr.ShowWindow(path);

    private void ChangeTune()
    {
        Log.Info("ChangeBG!");
        SoundManager.Instance.PlayBGM(Number("ChangeBG", "id"));
    }

    /// <summary>
    /// Logs whatever goes wrong, a bad number or an unknown quest included, so the commands after
    /// it still run. The other commands have no such guard: a bad ChangeBG id throws out of the
    /// constructor.
    /// </summary>
    private void TryQuestCommand(string command, Action run)
    {
        try
        {
            if (Has(command))
                run();
        }
        catch (Exception error)
        {
            Log.Error($"{command} Parse Err!!!! : {error}");
        }
    }

    private void ChkDanger()
    {
        var sheet = DialogMgr.sheet;
        // Loops without end, so it takes a later DangerBG_end to stop it.
        if (Has("DangerBG"))
            sheet.ColorTo(DangerColor, 0.2f).Looped(Tween.Forever, LoopMode.Yoyo);
        if (Has("DangerBG_end"))
        {
            // The loop has to go first, or it would colour the sheet again. Only the tint is
            // reset; the alpha stays at 150.
            sheet.KillTweens();
            sheet.Color = Color.White with { A = DangerColor.A };
        }
    }

    /// <summary>
    /// A fade replaces the delay instead of adding to it, and FadeOut comes before FadeIn: Delay 2
    /// with FadeOut 1 waits 1 second. Delay is still parsed first, so a malformed one throws even
    /// beside a fade.
    /// </summary>
    private float ChkWait()
    {
        var delay = Seconds("Delay");
        if (Seconds("FadeOut") is { } fadeOut)
        {
            DialogMgr.FadeOut(fadeOut);
            return fadeOut;
        }

        if (Seconds("FadeIn") is { } fadeIn)
        {
            DialogMgr.FadeIn(fadeIn);
            return fadeIn;
        }

        return delay ?? 0;
    }

    private int Number(string command, string attribute) =>
        int.TryParse(GetAttribute(command, attribute), out var number)
            ? number
            : throw new ScriptException($"The {attribute} of {command} is no number.");

    /// <summary>
    /// Keeps a missing command (null) apart from a malformed one (throws). Text such as "NaN"
    /// parses as a float but is refused, as no wait can last that long.
    /// </summary>
    private float? Seconds(string command) => GetNode(command) switch
    {
        null => null,
        var text when float.TryParse(text, out var seconds) && float.IsFinite(seconds) => seconds,
        _ => throw new ScriptException($"{command} holds no number of seconds."),
    };
}
