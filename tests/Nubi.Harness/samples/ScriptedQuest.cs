namespace Nubi.Harness;

/// <summary>A quest that notes the hooks it hears, and answers as a test tells it to.</summary>
public sealed class ScriptedQuest : QuestInfo
{
    public int Steps { get; private init; }
    public bool Rewards { get; set; }

    /// <summary>What it answers to every event.</summary>
    public bool Takes { get; set; }

    /// <summary>The object whose mark it lights.</summary>
    public EventObjectId? Alert { get; set; }

    /// <summary>What it does in a hook, by the hook's name.</summary>
    public Dictionary<string, Action> On { get; } = [];

    public List<string> Heard { get; } = [];

    /// <summary>Takes the place of a real quest, with its texts.</summary>
    public static ScriptedQuest Replace(TestGame game, int id, int steps = 1)
    {
        var infos = game.Manager<QuestManager>().infos;
        var quest = new ScriptedQuest { id = id, descIdx = infos[id].descIdx, Steps = steps };
        infos[id] = quest;
        return quest;
    }

    public int Times(string hook) => Heard.Count(heard => heard == hook);

    public override int GetProcessMax() => Steps;

    public override bool HasReward() => Rewards;

    public override void OnStartState() => Hear(nameof(OnStartState));

    public override bool OnScene() => Hear(nameof(OnScene));

    public override bool OnRoom() => Hear(nameof(OnRoom));

    public override bool OnCompleteCR() => Hear(nameof(OnCompleteCR));

    public override bool OnQuestOver() => Hear(nameof(OnQuestOver));

    public override bool OnClickObj(IEventObject obj) => Hear(nameof(OnClickObj));

    public override bool AfterCREvent() => Hear(nameof(AfterCREvent));

    public override bool ChkAlert()
    {
        if (Alert is { } target)
            EventManager.Instance.ShowAlert(target);
        return Hear(nameof(ChkAlert));
    }

    private bool Hear(string hook)
    {
        Heard.Add(hook);
        On.GetValueOrDefault(hook)?.Invoke();
        return Takes;
    }
}
