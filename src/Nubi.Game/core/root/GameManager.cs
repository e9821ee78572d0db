namespace Nubi.Game;

/// <summary>The root: it owns the save record and writes it whenever the game loses the focus or quits.</summary>
public sealed class GameManager : PersistentSingleton<GameManager>, IAppListener
{
    public required ObjectManager ObjMgr;
    public SaveManager SaveMgr = null!;
    public required GameServiceManager GameService;
    public AnalyticsManager Analytics = null!;
    public required AdManager AdMgr;

    /// <summary>A load or a restore replaces the whole record, so only a record listener may keep parts of it.</summary>
    public GameData GameData = new();

    public required VersionInfo versionInfo;

    public string version => versionInfo.version;

    protected override bool StartsFirst => true;

    public void Save()
    {
        SaveMgr.Save();
        CloudManager.Instance.Save();
    }

    public void ReplaceRecord(GameData record)
    {
        GameData = record;
        foreach (var listener in App.Root.GetAllBelow<IRecordListener>())
            listener.OnRecordReplaced();
    }

    public void ShowQuitWin() => ConfirmWin.Show(LocalizeConfig.CONFIRM_QUIT_GAME, yes =>
    {
        if (yes)
            App.Quit();
    });

    public void DeleteDataAll() => SaveMgr.Delete();

    void IAppListener.OnFocusChanged(bool focused)
    {
        if (!focused)
            Leave();
    }

    void IAppListener.OnQuitting() => Leave();

    protected override void OnStarted()
    {
        Log.Info("initialize GameManager..");
        var fresh = GameData = new GameData();
        SaveMgr = new SaveManager(App.Service<Settings>().DataDir);
        Analytics = new AnalyticsManager();
        SaveMgr.Load();
        if (GameData == fresh)
            ReplaceRecord(fresh);
    }

    private void Leave()
    {
        Save();
        Analytics.Quit();
    }
}
