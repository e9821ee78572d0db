namespace Nubi.Game;

/// <summary>The archangel, who came about the complaint in person.</summary>
public sealed class Great_Angel : Resident
{
    protected override string Talk() => "talk_with_angel";
}
