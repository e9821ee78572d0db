namespace Nubi.Game;

/// <summary>The dog, third in the house, happy for good once he has had his walk.</summary>
public sealed class Dog : FamilyMember
{
    protected override int HappyFlag => EventList.HAPPY_DOG;

    protected override string Talk() => "default_dog";
}
