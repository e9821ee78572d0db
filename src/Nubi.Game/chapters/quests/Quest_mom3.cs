namespace Nubi.Game;

/// <summary>Blackmail with a faded photo from the attic.</summary>
public sealed class Quest_mom3 : MomRequest
{
    protected override string Plot => "mom_3_1_2";

    protected override string Gloat => "mom_3_2_1";

    protected override string Hand => "mom_3_2_2";
}
