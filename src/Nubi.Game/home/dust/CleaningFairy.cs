namespace Nubi.Game;

/// <summary>The cleaning fairy: a tap opens her choice of how much dust the home gathers.</summary>
public sealed class CleaningFairy : InteriorObj
{
    public override void OnClick()
    {
        base.OnClick();
        CleaningLvWin.SHOW();
    }
}
