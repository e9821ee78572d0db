namespace Nubi.Game;

/// <summary>The board's view: its home, the saved zoom, and moves to a cell.</summary>
public sealed class CRCamera
{
    /// <summary>The panel along the right edge, in screen pixels.</summary>
    public const float HudPixels = 350;

    public readonly float mapSizeX;
    public readonly float mapSizeY;
    public (float xMin, float yMin, float xMax, float yMax) cameraArea;
    public float hudWidth;

    private readonly CRBoard board;

    public CRCamera(CRBoard board, int width, int height) =>
        (this.board, mapSizeX, mapSizeY) = (board, width * Cell.SIZE, height * Cell.SIZE);

    private Camera camera => board.mainCamera;

    public void SetCameraArea() => SetCameraArea(camera.OrthographicSize);

    public void SetCameraArea(float orthoSize)
    {
        hudWidth = (camera.ScreenToWorld(Vector2.UnitX) - camera.ScreenToWorld(Vector2.Zero)).X * HudPixels;
        var xMin = 2 * orthoSize * 1.7777778f * 0.5f - 0.071428575f;
        var yMin = 2 * orthoSize * 0.5f - 0.071428575f;
        cameraArea = (xMin, yMin, mapSizeX - xMin + hudWidth, mapSizeY - yMin);
    }

    /// <summary>
    /// Restores the saved view and zoom. A design with no zoom saved opens with as much of it in view as the zoom allows,
    /// without saving that zoom.
    /// </summary>
    public void LoadCamData()
    {
        if (board.data.zoom != 0)
            board.ChangeZoom = board.data.zoom;
        else
            camera.OrthographicSize = Math.Clamp(FittingSize(), CRBoard.zoomMin, CRBoard.zoomMax);
        board.zoomSlider.SetQuietly(CRBoard.SizeToZoom(camera.OrthographicSize));

        // The home depends on the panel's width in the world, and so on the zoom.
        SetCameraArea();
        if (board.data.camPos != Vector2.Zero)
            SetCamera(board.data.camPos, 0);
        else
            GoCenterCamera();
    }

    public void SetCamera(Vector2 pos, float duration)
    {
        camera.Node.KillTweens();
        if (duration <= 0)
            camera.Node.WorldPosition = pos;
        else
            camera.Node.MoveInWorld(pos, duration);
    }

    public Vector2 GetCenterCamera() =>
        new((cameraArea.xMin + cameraArea.xMax) / 2, (cameraArea.yMin + cameraArea.yMax) / 2);

    public void GoCenterCamera() => SetCamera(GetCenterCamera(), 0);

    public bool MoveToCurrentColor()
    {
        if (board.cells.GetCell(board.colors.GetSelectedColorIdx()) is not { } cell)
            return false;
        SetCamera(new Vector2(cell.x, cell.y) * Cell.SIZE, 0.2f);
        return true;
    }

    /// <summary>Zooms to a slider value so that what lies under a screen point stays there.</summary>
    public void ZoomAbout(Vector2 screenPoint, float value)
    {
        var anchor = camera.ScreenToWorld(screenPoint);
        board.zoomSlider.Value = value;
        var moved = camera.Node.WorldPosition + anchor - camera.ScreenToWorld(screenPoint);
        camera.Node.WorldPosition = board.plane.Plane?.Clamp(moved) ?? moved;
    }

    /// <summary>Zooms as that many turns of the wheel would, about the middle of the board's room; more than 0 comes closer.</summary>
    public void ZoomStep(float steps)
    {
        var size = Math.Clamp(camera.OrthographicSize * MathF.Pow(Gesture.PinchPerWheelStep, steps), CRBoard.zoomMin, CRBoard.zoomMax);
        ZoomAbout(new Vector2(BoardLayout.BoardMiddle, 0), CRBoard.SizeToZoom(size));
    }

    public void ShowLayer(string layerName) => camera.ShowLayer(layerName);

    public void HideLayer(string layerName) => camera.HideLayer(layerName);

    // The board with a margin, in the room left of the panel and right of the tools along the left edge.
    private float FittingSize()
    {
        var room = new Vector2(Screen.Width - HudPixels - 2 * BoardLayout.LeftTools, Screen.Height - 2 * BoardLayout.Margin);
        var units = Math.Max(mapSizeX / room.X, mapSizeY / room.Y);
        return units * Screen.Height / 2;
    }
}
