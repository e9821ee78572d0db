/*
 * Runs one coloring session from opening to finish. Open waits for a current design, then Build
 * creates the camera, colors, picture and cells in that order and reads the counts from the
 * record. A painted cell reports back through Save or SaveWithColor, which writes its state into
 * data.pixelInfo, lowers leftCnt and calls Success once nothing is left. Success only offers the
 * finish; OnClickSuccessBtn or AfterRollingPaper records the completion, releases the cells and
 * moves on to the next screen or window.
 */
namespace Nubi.Game;

/// <summary>The coloring board: it builds the design's paints, cells and camera, counts what is left and offers the finish.</summary>
public sealed class CRBoard : Singleton<CRBoard>
{
    public const float zoomMin = 0.5f;
    public const float zoomMax = 5;

    public required CRMenuPanel menuPanel;
    public required Image loadingImg;
    public required CRProcessHelper cRProcessHelper;
    public required Slider zoomSlider;
    public required MiniMap miniMap;
    public required Camera mainCamera;
    public required CameraDrag plane;
    public required CRAssistConroller assist;

    public bool isCustomMode;
    public int totalCnt;
    public int leftCnt;
    public CRCamera camMgr = null!;
    public CRColors colorsMgr = null!;
    public CRCells cellMgr = null!;

    private BoardDesign design = null!;

    public CRCells cells => cellMgr;
    public CRColors colors => colorsMgr;
    public CRCamera cam => camMgr;
    public CRData data => design.data;
    public BoardDesign info => design;

    /// <summary>Whether the cells are built and take taps.</summary>
    public bool IsOpen { get; private set; }

    public float ChangeZoom
    {
        // The record keeps the zoom value itself, and the camera gets the size worked out from it.
        set
        {
            data.zoom = value;
            mainCamera.OrthographicSize = ZoomToSize(value);
        }
    }

    /// <summary>
    /// The cube makes the size change slowly when zoomed in and fast when zoomed out: 0 gives 0.5,
    /// 0.5 gives 0.5 + 0.125 * 4.5 = 1.0625, and 1 gives 5.
    /// </summary>
    public static float ZoomToSize(float value) => zoomMin + value * value * value * (zoomMax - zoomMin);

    /// <summary>
    /// Inverse of ZoomToSize, so 1.0625 gives 0.5; a size outside zoomMin to zoomMax is clamped to
    /// 0 or 1.
    /// </summary>
    public static float SizeToZoom(float size) => MathF.Cbrt(Math.Clamp((size - zoomMin) / (zoomMax - zoomMin), 0, 1));

    public int GetCRState(int idx) => data.pixelInfo[idx];

    public bool IsRubberMode() => colors.GetSelectedColorIdx() == CRColors.RUBBER_COLOR;

    /// <summary>
    /// Does not check whether the cell was already saved, so callers test isColored first; a second
    /// call for one cell would lower both counts twice.
    /// </summary>
    public void Save(int idx, int state)
    {
        leftCnt--;
        data.pixelInfo[idx] = state;
        colors.Count(cells.All[idx].colorIdx, -1);
        UpdateMinimap();
        if (leftCnt <= 0)
            Success();
    }

    /// <summary>
    /// Stores the paint index plus one, because 0 marks an empty cell: paint 0 is saved as 1.
    /// </summary>
    public void SaveWithColor(int idx)
    {
        data.pixelInfo[idx] = colors.GetSelectedColorIdx() + 1;
        leftCnt--;
        UpdateMinimap();
        if (leftCnt <= 0)
            Success();
    }

    /// <summary>
    /// Raises leftCnt again, so repainting the last empty cell brings the count back to zero and
    /// runs Success once more.
    /// </summary>
    public void SaveWithClear(int idx)
    {
        data.pixelInfo[idx] = 0;
        leftCnt++;
        UpdateMinimap();
    }

    public void UpdateMinimap() => miniMap.UpdateMap(data);

    public void Success()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.CLR_ON_FINISH);
        QuestManager.Instance.OnCompleteCR();
        if (isCustomMode)
            OnClickChkCustomModeEnd();
        else
            menuPanel.ShowStageClearBtn();
    }

    /// <summary>
    /// After a no, the confirm button stays visible; after a yes, the complete button replaces it.
    /// </summary>
    public void OnClickChkCustomModeEnd()
    {
        menuPanel.ShowClearConfirmBtn();
        ConfirmWin.Show(BoardTerms.FILLED_ASK, isYes =>
        {
            if (!isYes)
                return;
            menuPanel.HideClearConfirmBtn();
            menuPanel.complete_btn.Node.Active = true;
        });
    }

    public void OnClickSuccessBtn()
    {
        // A rolling paper returns before anything is recorded; AfterRollingPaper does the saving
        // for it.
        if (RollingPaperManager.Instance.IsRollingPaper(data))
        {
            RollingPaperSendUI.SHOW(data);
            return;
        }

        var repaint = SaveData();
        ClearCells();
        if (repaint)
        {
            SceneController.LOAD_SCENE(SceneNames.MAIN, SceneTransEffect.ROUND);
            return;
        }

        // The answer window needs both an item and download data with a nonzero serverType; if
        // either is missing, the result window opens instead.
        if (data.data is { } item && CRManager.Instance.GetDownloadData(item) is { serverType: not 0 })
        {
            CRAnswerWin.SHOW(data);
            return;
        }

        CRResultWin.SHOW_COMPLETE_CR(data);
    }

    public void AfterRollingPaper()
    {
        SaveData();
        ClearCells();
        SceneController.LOAD_SCENE(SceneNames.MAIN, SceneTransEffect.ROUND);
    }

    /// <summary>
    /// Returns true only for a custom board whose item already has custom data; an item without it
    /// gets a new entry and returns false. Each call adds to the completion totals, so it should
    /// run once per finish.
    /// </summary>
    public bool SaveData()
    {
        var manager = CRManager.Instance;
        manager.ClearContinueDrawingId();
        data.Complete();

        var repaint = false;
        if (isCustomMode && data.data is { } item)
        {
            if (manager.GetCustomData(item) is { } painted)
            {
                painted.SetMinimap();
                repaint = true;
            }
            else
            {
                CustomData.ADD_FROM(item);
            }
        }
        var nubi = GameManager.Instance.GameData.nubi;
        nubi.completedSketch++;
        nubi.completedCells += cells.width * cells.height;
        // Must follow the increment above, because the event reports completedSketch as its level.
        CompleteColoringEvent();
        return repaint;
    }

    /// <summary>
    /// Closing the board makes PaintCounter hide its face. Pooled cells keep sprites that point at
    /// the destroyed picture until OnCreate binds them to a new one.
    /// </summary>
    public void ClearCells()
    {
        IsOpen = false;
        cells.Release();
        cells.Picture.Node.Destroy();
    }

    public void CompleteColoringEvent() => AnalyticsManager.LogEvent(
        AnalyticsManager.EventLevelUp,
        (AnalyticsManager.ParameterLevel, GameManager.Instance.GameData.nubi.completedSketch),
        (AnalyticsManager.ParameterCharacter, info.kind));

    public void OnClickBackBtn()
    {
        SoundManager.PLAY_CLICK();
        ConfirmWin.Show(BoardTerms.LEAVE_ASK, isYes =>
        {
            if (isYes)
                SceneController.LOAD_SCENE(SceneNames.MAIN, SceneTransEffect.ROUND);
        });
    }

    /// <summary>
    /// A custom board goes straight to Success with its cells untouched, while a numbered one
    /// paints them and reaches Success through Save.
    /// </summary>
    public void OnClickFORCE_FINISH()
    {
        if (isCustomMode)
            Success();
        else
            cells.ColorAll_FORCE();
    }

    protected override void OnStarted() => Run(Open());

    private IEnumerable<Wait> Open()
    {
        loadingImg.Node.Active = true;
        yield return Wait.Until(() => BoardDesign.Current() != null);
        Build(BoardDesign.Current()!);
        yield return Wait.Seconds(1);

        var icon = loadingImg.Node.Child("Icon");
        yield return icon.ScaleTo(0, 0.2f).Eased(Ease.InBack);
        yield return loadingImg.FadeTo(0, 0.5f);
        loadingImg.Node.Active = false;

        QuestManager.Instance.OnSceneEvent();
        // A design opened with nothing left will get no further Save, so the finish is offered
        // here.
        if (leftCnt <= 0)
            Success();
        // Begin works out its rate from leftCnt and totalCnt, so it can only run after Build.
        cRProcessHelper.Begin();
        miniMap.Init();
        UpdateMinimap();
    }

    /// <summary>Builds the board at once; the opening routine does it once a design is current.</summary>
    public void Build(BoardDesign design)
    {
        // Set first, because data and info read it and the objects built below reach them through
        // the board.
        this.design = design;
        isCustomMode = design.isCustom;
        var (width, height) = (design.map.Width, design.map.Height);
        camMgr = new CRCamera(this, width, height);
        colorsMgr = new CRColors(this, design.map);
        // Shifted by half a cell so that the middle of cell (0, 0) lies on the origin, as
        // CRCells.At assumes.
        var picture = new BoardPicture(width, height).On("Picture").Pivoted(Pivots.BottomLeft)
            .Sized(width * Cell.SIZE, height * Cell.SIZE).At(-Cell.SIZE / 2, -Cell.SIZE / 2);
        picture.Room = new Rect(-Screen.Width / 2, -Screen.Height / 2, Screen.Width - CRCamera.HudPixels, Screen.Height);
        Node.Add(picture);
        // The constructor already uses isCustomMode, cam, colors and data, so those must be set by
        // now; cellMgr is assigned only after it returns.
        cellMgr = new CRCells(this, design.map, picture);

        CRManager.Instance.SaveContinueDrawingId();
        data.StartColoring();
        camMgr.SetCameraArea();
        camMgr.LoadCamData();
        Run(ZoomLayer());

        // Counted after the cells are built, because CRCells fills an empty record with zeros
        // first.
        totalCnt = data.GetTotalCnt();
        leftCnt = data.GetLeftCnt();
        colors.CountLeft(cells);
        menuPanel.colorPalette.Init();
        assist.Init();
        // Opened last, since PaintCounter starts reading the colors, cells and counts as soon as
        // this is true.
        IsOpen = true;
    }

    /// <summary>
    /// Runs without end, showing the layer at camera sizes up to 1, a zoom value of about 0.48, and
    /// hiding it above that. Each wait watches for the opposite side, so the layer is switched only
    /// on a crossing.
    /// </summary>
    private IEnumerable<Wait> ZoomLayer()
    {
        while (true)
        {
            yield return Wait.Until(() => mainCamera.OrthographicSize > 1);
            cam.HideLayer("fakeLayer");
            yield return Wait.Until(() => mainCamera.OrthographicSize <= 1);
            cam.ShowLayer("fakeLayer");
        }
    }
}
