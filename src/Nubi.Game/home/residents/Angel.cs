namespace Nubi.Game;

/// <summary>Heaven's recruiter, the unicorn, back with the devil and the archangel.</summary>
public sealed class Angel : Resident
{
    protected override string Talk() => "talk_with_unicorn";
}
