/*
 * Draws a thumbnail of the painted cells while it is switched on. UpdateMap only stores the record
 * and raises a flag, which the Poll routine picks up before calling Draw, so a burst of paints
 * shares one redraw. Show starts that routine and Hide stops it, while nubi.isHideMinimap keeps
 * the player's choice.
 */
namespace Nubi.Game;

/// <summary>A small picture of what is coloured so far. It can be slid away, and stays away in every design until brought back.</summary>
public sealed class MiniMap : Component
{
    public const float HiddenX = -250;

    public required Node showMinimapBtn;
    public required Node container;
    public required Image map;
    public Routine? co;
    public CRData? data;
    public bool updated;

    private Texture? picture;

    private static NubiData nubi => GameManager.Instance.GameData.nubi;

    public void Init()
    {
        if (!nubi.isHideMinimap)
        {
            Show();
            return;
        }

        // Placed off to the side without a slide and without polling; an update flagged meanwhile
        // waits until Show.
        showMinimapBtn.Active = true;
        container.X = HiddenX;
    }

    public void UpdateMap(CRData data) => (this.data, updated) = (data, true);

    public void OnClickHide()
    {
        if (nubi.isHideMinimap)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
        nubi.isHideMinimap = true;
        Hide();
    }

    public void OnClickShow()
    {
        if (!nubi.isHideMinimap)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.CANCEL_2);
        nubi.isHideMinimap = false;
        Show();
    }

    private void Show()
    {
        showMinimapBtn.Active = false;
        // Ends a slide still under way, so that two of them do not move X at once.
        container.KillTweens();
        container.MoveX(0, 0.5f).Eased(Ease.OutBack);
        // Stops the earlier routine first, or two polls would compete for the same flag.
        co?.Stop();
        co = Run(Poll());
    }

    private void Hide()
    {
        container.KillTweens();
        // The button that brings the map back appears only when the slide out has ended.
        container.MoveX(HiddenX, 0.5f).Eased(Ease.InBack).Then(() => showMinimapBtn.Active = true);
        co?.Stop();
        co = null;
    }

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            // Waiting first limits redraws to one per 0.3 seconds, however many cells change in
            // between.
            yield return Wait.Seconds(0.3f);
            yield return Wait.Until(() => updated);
            updated = false;
            Draw();
        }
    }

    // The design's colours on the cells already coloured, clear elsewhere.
    private void Draw()
    {
        var board = CRBoard.Instance;
        var (width, height) = (board.cells.width, board.cells.height);
        picture ??= new Texture(width, height);
        // Turns the index back into a position, the reverse of x + y * width: with a width of 10,
        // index 23 is (3, 2).
        for (var i = 0; i < width * height; i++)
            picture[i % width, i / width] = board.cells.All[i].isColored ? board.cells.Picture[i] : Color.Clear;
        map.Sprite = picture;
        MinimapDraws++;
    }

    /// <summary>How many times the picture has been redrawn.</summary>
    public int MinimapDraws { get; private set; }
}
