namespace Nubi.Game;

/// <summary>The final boss of the house: one cabbage that becomes a hundred.</summary>
public sealed class Quest_mom1 : ResidentRequest
{
    public int nextQuest = -1;

    protected override EventObjectId Resident => EventObjectId.MOM;

    protected override (string pitch, string verdict, string giving) Lines => ("mom_1_getCR1", "mom_1_endCR1", "mom_1_giveCR1");

    public override bool OnQuestOver() => StartNext(nextQuest);
}
