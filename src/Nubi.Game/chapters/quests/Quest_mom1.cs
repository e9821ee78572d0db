namespace Nubi.Game;

/// <summary>The final boss of the house: one cabbage that becomes a hundred.</summary>
public sealed class Quest_mom1 : MomRequest
{
    protected override string Plot => "mom_1_getCR1";

    protected override string Gloat => "mom_1_endCR1";

    protected override string Hand => "mom_1_giveCR1";
}
