namespace Nubi.Game;

/// <summary>The skills window of the computer screen: one slot a skill, to buy and to upgrade.</summary>
public sealed class SkillUI : UI
{
    public const string Path = "Coloring/Skills/SkillUI";

    public required SkillSlotUI[] slots;

    /// <summary>The layer that the first-skill story lays over the window, which a tap lifts.</summary>
    public required Node tutorial_blocker;

    public static SkillUI SHOW()
    {
        var window = LOAD<SkillUI>(Path);
        window.Init();
        return window;
    }

    public override void Init()
    {
        tutorial_blocker.Active = false;
        foreach (var slot in slots)
            slot.Refresh();
    }

    public void ShowTutorialArea() => tutorial_blocker.Active = true;

    public void OnClickTutorial()
    {
        tutorial_blocker.Active = false;
        SkillManager.Instance.Next();
    }
}
