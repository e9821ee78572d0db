namespace Nubi.Game;

/// <summary>The devil's revenge on Joe: a fish bun with no fish in it.</summary>
public sealed class Quest_joe2 : ResidentRequest
{
    protected override EventObjectId Resident => EventObjectId.JOE;

    protected override (string pitch, string verdict, string giving) Lines => ("joe_2_getCR1", "joe_2_endCR1", "joe_2_giveCR1");

    public override bool OnQuestOver() => StartNext(QuestList.WEBTOON_WORK_2);
}
