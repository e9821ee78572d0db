namespace Nubi.Game;

/// <summary>
/// Keeps the editor's strip from hiding what it edits: while the carried piece stands low, behind the strip, the strip
/// goes to the top of the screen, and it comes back once the piece is well above it.
/// </summary>
public sealed class InteriorModDock : Component, IUpdatable
{
    private const float Seconds = 0.2f;

    /// <summary>How far into the strip a piece may stand before the strip steps aside, and how far above it it must come back.</summary>
    private const float Overlap = 40, Clearance = 120;

    public required InteriorModUI modUI;
    public float bottomY, topY, height;

    private bool atTop;

    void IUpdatable.Update()
    {
        if (modUI.GetDragger() is not { IsCarrying: true } dragger)
            return;
        var standing = dragger.Node.ToScreen(Vector2.Zero).Y;
        var edge = bottomY + height / 2;
        if (atTop ? standing > edge + Clearance : standing < edge - Overlap)
            Go(!atTop);
    }

    protected override void OnEnabled()
    {
        atTop = false;
        Node.KillTweens();
        Node.Y = bottomY;
    }

    private void Go(bool top)
    {
        atTop = top;
        Node.KillTweens();
        Node.MoveY(top ? topY : bottomY, Seconds);
    }
}
