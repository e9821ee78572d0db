namespace Nubi.Game;

/// <summary>What is left of the devil while he is away against his will: his cape, a tipped pudding, feathers.</summary>
public sealed class DevilDebris : Resident
{
    protected override string Talk() => "devil_debris";
}
