namespace Nubi.Game;

/// <summary>The cash shop's sign on the hill, which slides in for players past the first levels.</summary>
public sealed class ChuseokShopAD : Component
{
    public void OnClick() => ShopManager.Instance.cashShopUI?.Show();

    protected override void OnStarted() => Run(SlideIn());

    private IEnumerable<Wait> SlideIn()
    {
        if (GameManager.Instance.GameData.bamData.GetLv() <= 3)
            yield break;
        yield return Wait.Seconds(1);
        Node.MoveXBy(300, 1);
    }
}
