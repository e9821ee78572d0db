namespace Nubi.Game;

// What a chapter overrides. The game's events reach only the quests in progress.
public partial class QuestInfo
{
    /// <summary>Whether the finished quest waits for its reward to be handed out before it is done.</summary>
    public virtual bool HasReward() => false;

    /// <summary>Runs at the start, and again whenever the header restarts the quest.</summary>
    public virtual void OnStartState() { }

    public virtual bool OnScene() => false;

    public virtual bool OnRoom() => false;

    /// <summary>Whether the design being painted is this quest's.</summary>
    public virtual bool IsQuestCR() => false;

    public virtual bool OnCompleteCR() => false;

    /// <summary>Where a chapter starts the next. Must be safe to repeat: under a header, the last step runs it twice.</summary>
    public virtual bool OnQuestOver() => false;

    /// <summary>True takes the tap from the object.</summary>
    public virtual bool OnClickObj(IEventObject obj) => false;

    /// <summary>The script's "QuestEvent" command.</summary>
    public virtual void DoEvent(int id) { }

    /// <summary>Lights the marks of what to tap next, through <see cref="EventManager.ShowAlert"/>.</summary>
    public virtual bool ChkAlert() => false;

    /// <summary>True takes over the reward for the design just finished.</summary>
    public virtual bool AfterCREvent() => false;

    /// <summary>The number of steps.</summary>
    public virtual int GetProcessMax() => 1;
}
