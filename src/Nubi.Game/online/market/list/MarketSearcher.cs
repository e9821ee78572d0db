namespace Nubi.Game;

/// <summary>The search bar: what to look for, and in titles or in nicknames.</summary>
public sealed class MarketSearcher : Component
{
    public const int NICKNAME_CHOICE = 1;

    public required SellerListUI listUI;
    public required TextField inputField;
    public required Dropdown kind;

    public void OnClick_Search(int select) =>
        MarketManager.Instance.server.searchType = select == NICKNAME_CHOICE ? MarketSearchType.NICKNAME : MarketSearchType.TITLE;

    public void Search() => listUI.Search(inputField.Value);

    /// <summary>Shows the search that the list holds: it is kept between visits, and the back button clears it.</summary>
    public void Refresh()
    {
        var server = MarketManager.Instance.server;
        kind.SetQuietly(server.searchType == MarketSearchType.NICKNAME ? NICKNAME_CHOICE : 0);
        inputField.SetQuietly(server.searchString);
    }

    protected override void OnCreated()
    {
        Refresh();
        kind.Changed = OnClick_Search;
    }
}
