namespace Nubi.Game;

/// <summary>A tappable thing of the story. The quests in progress get the tap first, and light its alert mark.</summary>
public class EventObject : Component, IEventObject
{
    public required EventObjectId eventObjectId;
    public required Node alert_mark;

    /// <summary>Whether any quest had an alert, on whichever object, when this one was last enabled.</summary>
    public bool hasQuestAlert;

    public virtual EventObjectId GetId() => eventObjectId;

    public virtual void HideAlert() => alert_mark.Active = false;

    public virtual void ShowAlert() => alert_mark.Active = true;

    public void OnClick()
    {
        ClickSound();
        UIAction.Click(this);
        if (!EventManager.Instance.OnClickObj(this))
            AfterOnClick();
        HideAlert();
    }

    protected override void OnEnabled()
    {
        EventManager.Instance.ResisterObject(this);
        hasQuestAlert = QuestManager.Instance.ChkAlert();
    }

    protected virtual void ClickSound() { }

    /// <summary>The reaction to a tap that no quest took.</summary>
    protected virtual void AfterOnClick() { }
}
