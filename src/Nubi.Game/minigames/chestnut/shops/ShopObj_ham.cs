namespace Nubi.Game;

/// <summary>The hamster's stall on the hill.</summary>
public sealed class ShopObj_ham : EventObject
{
    public required ShopUI_ham shopUI_ham;

    protected override void AfterOnClick() => shopUI_ham.Show();
}
