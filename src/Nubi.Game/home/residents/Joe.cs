namespace Nubi.Game;

/// <summary>Joe the cat, second in the house. He cheers up once Mom is home again.</summary>
public sealed class Joe : FamilyMember
{
    protected override int HappyFlag => EventList.HAPPY_JOE;

    protected override string Talk() => "default_joe";
}
