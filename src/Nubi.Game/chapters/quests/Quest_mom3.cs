namespace Nubi.Game;

/// <summary>Blackmail with a faded photo from the attic.</summary>
public sealed class Quest_mom3 : ResidentRequest
{
    public int nextQuest = -1;

    protected override EventObjectId Resident => EventObjectId.MOM;

    protected override (string pitch, string verdict, string giving) Lines => ("mom_3_1_2", "mom_3_2_1", "mom_3_2_2");

    public override bool OnQuestOver() => StartNext(nextQuest);
}
