namespace Nubi.Harness;

/// <summary>The real game with the real content, in a data folder of its own.</summary>
public sealed class TestGame : TestApp
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("nubi-");

    /// <summary>
    /// Makes the data folder but does not start the game, so that a test can put files there first. A language named in
    /// <see cref="LanguageVariable"/> is chosen before the first launch, so that even the first picture shows it.
    /// </summary>
    public TestGame(int seed = 1)
        : base(new TestDevice(seed))
    {
        Settings = new Settings { DataDir = scratch.CreateSubdirectory("data").FullName };
        if (Environment.GetEnvironmentVariable(LanguageVariable) is { Length: > 0 } language)
            new Preferences(language).Save(Settings.DataDir);
    }

    public const string LanguageVariable = "NUBI_LANGUAGE";

    /// <summary>What the next launch is given.</summary>
    public Settings Settings { get; set; }

    /// <summary>The web service that the next launch is given; none answers by default.</summary>
    public WebService? Web { get; set; }

    public string SaveFile => Path.Combine(Settings.DataDir, "data.json");

    public GameData Data => Manager<GameManager>().GameData;

    public SceneNames Scene => (SceneNames)App.Scenes.Number;

    /// <summary>
    /// A game on the title screen, from a save that has just seen the opening (its quest still in progress, so nothing later is
    /// open), or from a prepared one, to which the opening is added.
    /// </summary>
    public static TestGame Start(Action<GameData>? prepare = null)
    {
        var game = new TestGame();
        game.WriteSave(save =>
        {
            prepare?.Invoke(save);
            if (!save.events.Contains(EventList.INTRO))
                save.events.Add(EventList.INTRO);
            if (save.quest.Count == 0)
                save.quest.Add(new QuestData(QuestList.INTRO) { state = QuestState.Start });
        });
        return game.Launch();
    }

    /// <summary>A first run, read through the opening to the title screen.</summary>
    public static TestGame FirstRun()
    {
        var game = New();
        while (game.Scene != SceneNames.TITLE)
        {
            game.WaitUntil(() => game.Scene == SceneNames.TITLE || game.IsTalking(), 60, "the opening");
            if (game.IsTalking())
                game.ReadOn();
        }

        game.WaitForScene(SceneNames.TITLE);
        return game;
    }

    /// <summary>A first run: no save, so the opening plays.</summary>
    public static TestGame New(WebService? web = null)
    {
        var game = new TestGame { Web = web };
        game.Adopt(NubiApp.Launch(Assets, game.Settings, game.Device, game.Web));
        game.WaitForScene(SceneNames.INTRO);
        return game;
    }

    /// <summary>A game that has been tapped through the title screen into the home.</summary>
    public static TestGame AtHome(Action<GameData>? prepare = null) => Start(prepare).EnterHome();

    public T Manager<T>() where T : Singleton<T>
    {
        App.MakeCurrent();
        return Singleton<T>.Instance;
    }

    /// <summary>
    /// Writes a save that has seen the opening, unless <paramref name="prepare"/> takes its flag away. A save that names no step
    /// of the Halloween chain has been through it, since its notice would otherwise stand over every home once the shop has
    /// been opened; <see cref="WriteSaveAsIs"/> writes one that has not.
    /// </summary>
    public void WriteSave(Action<GameData> prepare) => WriteSaveAsIs(save =>
    {
        prepare(save);
        if (!save.events.Exists(id => id is >= EventList.HW_START and <= EventList.HW_END))
            save.events.AddRange(Enumerable.Range(EventList.HW_START, EventList.HW_END - EventList.HW_START + 1));
    });

    /// <summary>Writes a save that has seen the opening and whatever <paramref name="prepare"/> makes of it.</summary>
    public void WriteSaveAsIs(Action<GameData> prepare)
    {
        var save = new GameData();
        save.events.Add(EventList.INTRO);
        prepare(save);
        File.WriteAllText(SaveFile, RecordJson.Write(new JsonWrapper { gameData = save }));
    }

    /// <summary>
    /// Starts the game and runs it up to the title screen. An empty data folder is first given a save that has seen the opening,
    /// as <see cref="Start"/> writes, unless <paramref name="firstRun"/> asks for a real first run; a save that has not seen the
    /// opening has it read through.
    /// </summary>
    /// <param name="substitute">Runs before the first frame, to provide other services than the local ones.</param>
    public TestGame Launch(Action<App>? substitute = null, bool firstRun = false)
    {
        if (!firstRun && !File.Exists(SaveFile) && !File.Exists(Path.Combine(Settings.DataDir, SaveManager.FILENAME_BKUP)))
            WriteSave(_ => { });
        Open();
        substitute?.Invoke(App);
        WaitUntil(() => Scene == SceneNames.TITLE || Scene == SceneNames.INTRO && this.IsTalking(), what: "the title or the opening");
        if (Scene == SceneNames.INTRO)
            this.ReadOn();
        WaitForScene(SceneNames.TITLE);
        return this;
    }

    public TestGame EnterHome()
    {
        Tap("UI/Start");
        WaitForScene(SceneNames.MAIN);
        return this;
    }

    /// <summary>Closes the window, which saves, and starts the game again on the same folder.</summary>
    public TestGame Restart()
    {
        Close();
        return Launch();
    }

    /// <summary>Starts the game on the data folder as it is, and runs no frame.</summary>
    public void Open() => Adopt(NubiApp.Launch(Assets, Settings, Device, Web));

    /// <summary>Closes the window, which saves.</summary>
    public void Close() => EndApp();

    /// <summary>Closes the window, which saves, and starts the game again on the same folder, up to its first scene.</summary>
    public TestGame Reopen()
    {
        EndApp();
        Adopt(NubiApp.Launch(Assets, Settings, Device, Web));
        WaitForScene(SceneNames.INTRO);
        return this;
    }

    /// <summary>Waits until the scene is open and its controller has revealed it.</summary>
    public void WaitForScene(SceneNames scene)
    {
        WaitUntil(() => Scene == scene, what: $"the scene {scene}");
        if (scene is SceneNames.MAIN or SceneNames.RP_AWARDS)
            Wait(0.5);
    }

    /// <summary>Opens a scene the short way.</summary>
    public void Go(SceneNames scene)
    {
        App.MakeCurrent();
        SceneController.LOAD_SCENE(scene, SceneTransEffect.NONE);
        Step();
        WaitForScene(scene);
    }

    // Every answer arrives in the frame after its request, however long the service took in real time.
    protected override void BeforeFrame() => (Web?.Transport as SettlingTransport)?.Settle();

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
