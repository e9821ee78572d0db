using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>A chapter with a design of its own to paint.</summary>
public abstract class DesignQuest : QuestInfo
{
    [YamlMember(Alias = "targetCR")]
    public int targetCRId = -1;

    [YamlIgnore]
    public CRInfo targetCR => Design(targetCRId);

    public override bool IsQuestCR() => IsCurrentCR(targetCR);

    /// <summary>Finishing the chapter's design does <paramref name="step"/>; any other design is not this chapter's.</summary>
    protected bool Painted(int step)
    {
        if (!IsQuestCR())
            return false;
        DoProcess(step);
        return true;
    }
}
