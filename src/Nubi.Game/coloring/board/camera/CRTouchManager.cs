namespace Nubi.Game;

/// <summary>
/// Switches between painting, where one finger or the left button paints every cell it passes, and moving the view,
/// with two fingers or the right or middle button. The wheel and a pinch zoom about the pointer.
/// </summary>
public sealed class CRTouchManager : Singleton<CRTouchManager>, IUpdatable
{
    // Fast drags lose motion events, so a move paints along the line, in steps of a fraction of a cell.
    private const float Step = Cell.SIZE / 3;

    public required Node paintingIcon;
    public bool cameraMovingMode;

    private readonly Dictionary<long, Cell?> lastCell = [];

    private CRBoard board => CRBoard.Instance;

    public void OnTouchDown(Finger finger)
    {
        if (!cameraMovingMode && App.Input.Touches.Count >= 2)
            OnCameraMoveStart();
        if (!cameraMovingMode && CanPaint(finger))
            PaintAt(finger, board.Node.FromScreen(finger.Position));
    }

    public void OnTouchMoved(Finger finger)
    {
        if (cameraMovingMode || !CanPaint(finger) || !lastCell.ContainsKey(finger.Id))
            return;

        var (from, to) = (board.Node.FromScreen(finger.Previous), board.Node.FromScreen(finger.Position));
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / Step));
        for (var i = 1; i <= steps; i++)
            PaintAt(finger, Vector2.Lerp(from, to, (float)i / steps), passing: true);
    }

    public void OnTouchUp(Finger finger)
    {
        lastCell.Remove(finger.Id);
        if (cameraMovingMode)
            After(0.2f, OnCameraMoveEnd);
    }

    public void ToggleMapMove(Finger finger)
    {
        if (cameraMovingMode)
            OnCameraMoveEnd();
        else
            OnCameraMoveStart();
    }

    public void OnCameraMoveStart()
    {
        cameraMovingMode = true;
        lastCell.Clear();
        paintingIcon.Active = false;
    }

    public void OnCameraMoveEnd()
    {
        cameraMovingMode = false;
        paintingIcon.Active = true;
    }

    void IUpdatable.Update()
    {
        var gesture = App.Input.Touches.Gesture;
        if (gesture.Pinch == 1 || !board.IsOpen)
            return;
        var size = Math.Clamp(board.mainCamera.OrthographicSize * gesture.Pinch, CRBoard.zoomMin, CRBoard.zoomMax);
        board.cam.ZoomAbout(gesture.Center, CRBoard.SizeToZoom(size));
    }

    protected override void OnEnabled()
    {
        var touches = App.Input.Touches;
        touches.FingerDown += OnTouchDown;
        touches.FingerMoved += OnTouchMoved;
        touches.FingerUp += OnTouchUp;
    }

    protected override void OnDisabled()
    {
        var touches = App.Input.Touches;
        touches.FingerDown -= OnTouchDown;
        touches.FingerMoved -= OnTouchMoved;
        touches.FingerUp -= OnTouchUp;
    }

    private bool CanPaint(Finger finger) =>
        finger is { Count: 1, StartedOverInterface: false } && board.IsOpen && !board.loadingImg.Node.Active;

    // A drag that passes over cells of other colours leaves them be: only a touch on one shows the wrong-colour mark.
    private void PaintAt(Finger finger, Vector2 point, bool passing = false)
    {
        var cell = board.cells.At(point);
        if (lastCell.TryGetValue(finger.Id, out var last) && last == cell)
            return;
        lastCell[finger.Id] = cell;
        if (cell != null && (!passing || board.isCustomMode || board.colors.IsSelectedColor(cell.colorIdx)))
            cell.GoColor();
    }
}
