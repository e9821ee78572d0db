/*
 * Init measures where the content rests for each page, and GoScreen tweens it to the measured
 * place and updates bullets, buttons and containers to match. Buttons and drags both go through
 * Turn, which moves one page and plays a sound only if the page changed. Positions are measured
 * nowhere else, so Init has to run again when the pages or their layout change.
 */
namespace Nubi.Game;

/// <summary>Turns the horizontal scroll view on its node into pages: the children of the view's content.</summary>
public sealed class HorizontalScrollSnap : Component
{
    public const float PAGING_DURATION = 0.4f;

    /// <summary>Its children are the page bullets, each a toggle.</summary>
    public Node? Pagination;

    public Button? NextButton;
    public Button? PrevButton;

    /// <summary>
    /// One content position per page index. While it is empty, GoScreen updates the page number but
    /// moves nothing.
    /// </summary>
    private readonly List<Vector2> _positions = [];
    private ScrollView _scroll_rect = null!;
    private int _screens = 1;
    private Vector2 _startPosition;

    public int currentPage { get; private set; }

    private Node _screensContainer => _scroll_rect.Content;

    /// <param name="newScreenCnt">-1 counts the pages.</param>
    public void Init(int newScreenCnt)
    {
        _screens = newScreenCnt == -1 ? Pages().Count : newScreenCnt;
        // A running tween or an outdated layout would spoil the positions measured below.
        _screensContainer.KillTweens();
        Layout.ArrangeAll(Node);

        _positions.Clear();
        for (var page = 0; page < _screens; page++)
        {
            // Four pages give 0, 1/3, 2/3 and 1. The Max keeps a single page from dividing by
            // zero.
            _scroll_rect.NormalizedPosition = page / Math.Max(1f, _screens - 1);
            _positions.Add(_screensContainer.Position);
        }

        // Measuring leaves the view at the last page, so it goes back to the start before sliding
        // to the current page.
        _scroll_rect.NormalizedPosition = 0;
        GoScreen(currentPage);
    }

    public void NextScreen() => Turn(+1, SoundInfo.CLICK);

    public void PreviousScreen() => Turn(-1, SoundInfo.CANCEL);

    public void GoScreen(int targetPage)
    {
        // With no pages the last index is -1, and the outer Max still yields 0.
        currentPage = Math.Max(0, Math.Min(targetPage, GetLastPageIdx()));
        if (_positions.Count > 0)
            _screensContainer.MoveTo(_positions[currentPage], PAGING_DURATION).Eased(Ease.OutExpo);

        foreach (var (page, bullet) in (Pagination?.Children.Where(IsKept) ?? []).Index())
            bullet.Require<Toggle>().Value = page == currentPage;
        PrevButton?.Node.Active = currentPage > 0;
        NextButton?.Node.Active = currentPage < GetLastPageIdx();
        // The neighbours are shown as well, since a drag can bring them into view. Indices beyond
        // either end are ignored by ShowContainer.
        for (var page = currentPage - 1; page <= currentPage + 1; page++)
            ShowContainer(page, true);
    }

    public int GetLastPageIdx() => _screens - 1;

    protected override void OnCreated()
    {
        _scroll_rect = Node.Require<ScrollView>();
        // Inertia would go on moving the content against the tween that follows a drag.
        _scroll_rect.Inertia = false;
        _scroll_rect.DragBegan = OnBeginDrag;
        _scroll_rect.DragEnded = OnEndDrag;
        NextButton?.Clicked = NextScreen;
        PrevButton?.Clicked = PreviousScreen;
        _screens = Pages().Count;
    }

    protected override void OnStarted() => Init(-1);

    private static bool IsKept(Node node) => !node.IsDoomed;

    private List<Node> Pages() => [.. _screensContainer.Children.Where(IsKept)];

    private void Turn(int direction, int sound)
    {
        var before = currentPage;
        GoScreen(currentPage + direction);
        if (currentPage != before)
            SoundManager.Instance.SoundPlay(sound);
        // Hides the page that just stopped being a neighbour: going from 2 to 3 hides 3 - 2 = 1.
        ShowContainer(currentPage - 2 * direction, false);
    }

    private void ShowContainer(int page, bool shown) => Pages().ElementAtOrDefault(page)?.Find("Container")?.Active = shown;

    private void OnBeginDrag()
    {
        _screensContainer.KillTweens();
        _startPosition = _screensContainer.Position;
    }

    private void OnEndDrag()
    {
        // Content that moved left uncovers the next page, however short the drag. At either end
        // the page stays the same and GoScreen slides the content back.
        if (_screensContainer.X < _startPosition.X)
            NextScreen();
        else if (_screensContainer.X > _startPosition.X)
            PreviousScreen();
        else
            GoScreen(currentPage);
    }
}
