/*
 * Carries the game from scene to scene. LOAD_SCENE stores the arrival callback and has the current
 * controller load the scene, after a fade if the effect is ROUND. The new scene's controller then
 * becomes Instance, hides the world and the interface in OnCreated, and in Arrive starts the
 * music, reveals them and runs the callback. The callback is held per app, not per controller, so
 * that it outlasts the change of scene.
 */
namespace Nubi.Game;

/// <summary>Takes the game out of this scene, and reveals the scene when the game arrives in it.</summary>
public sealed class SceneController : Singleton<SceneController>
{
    private const float RevealDelay = 0.5f;

    /// <summary>
    /// Null in a scene built without a world; the uses below allow for that.
    /// </summary>
    public Node? main;
    public Node? uiCanvas;
    public required Fader_round round;
    public required Fader_white white;
    public required Fader_cut cut_right;

    public SceneNames currentScene { get; private set; }
    private bool isLoading;

    public delegate void AfterFade();

    public delegate void LoadSceneCallback();

    private static LoadSceneCallback? callback
    {
        get => PerApp<LoadSceneCallback>.Value;
        set => PerApp<LoadSceneCallback>.Value = value;
    }

    public static void LOAD_SCENE(SceneNames scene, SceneTransEffect effect) => LOAD_SCENE(scene, null, effect);

    /// <param name="onArrival">Replaces the one pending callback, even when the request itself is refused.</param>
    public static void LOAD_SCENE(SceneNames scene, LoadSceneCallback? onArrival, SceneTransEffect effect)
    {
        callback = onArrival;
        Instance.LoadScene(scene, effect);
    }

    public void LoadScene(SceneNames scene, SceneTransEffect effect)
    {
        if (isLoading)
        {
            Log.Info("지금 로딩중입니다!");
            return;
        }

        // Raised before the fade, so a second request during it is refused and cannot start
        // another load.
        isLoading = true;
        if (effect == SceneTransEffect.ROUND)
            round.FadeOut(() => App.Scenes.Load((int)scene));
        else
            App.Scenes.Load((int)scene);
    }

    public SceneNames GetCurrentScene() => currentScene;

    public bool IsCurrentScene_TITLE() => currentScene == SceneNames.TITLE;

    public bool IsCurrentScene_MAIN() => currentScene == SceneNames.MAIN;

    public bool IsCurrentScene_COLORING() => currentScene == SceneNames.COLORING;

    public bool IsCurrentScene_MARKET() => currentScene == SceneNames.MARKET;

    public void ChkCallback()
    {
        callback?.Invoke();
        callback = null;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        currentScene = (SceneNames)App.Scenes.Number;
        main?.Active = false;
        uiCanvas?.Active = false;
    }

    protected override void OnStarted() => Run(Arrive());

    private IEnumerable<Wait> Arrive()
    {
        isLoading = false;
        // These two scenes get no music or reveal here, and a pending callback is left waiting.
        if (currentScene is SceneNames.INTRO or SceneNames.CREDITS)
            yield break;

        PlayTune();
        if (currentScene is SceneNames.MAIN or SceneNames.RP_AWARDS)
            yield return Wait.Seconds(RevealDelay);

        // In these three scenes main is left hidden while the interface is shown.
        if (currentScene is not (SceneNames.COLORING or SceneNames.MARKET or SceneNames.BAM_GAME))
            main?.Active = true;
        uiCanvas?.Active = true;
        // Every arrival in the home shows the heroine's room, whichever was shown when it was left.
        if (currentScene == SceneNames.MAIN)
            RoomsManager.Instance.ChangeRoom(RoomName.MAIN);
        // Follows the room change, so a room chosen by the callback is not overwritten.
        ChkCallback();
        if (currentScene is SceneNames.TITLE or SceneNames.MAIN or SceneNames.BAM_DONGSAN)
            QuestManager.Instance.OnSceneEvent();
    }

    /// <summary>
    /// MAIN is absent from the switch because its music goes through PLAY_MAIN_BGM, not a tune
    /// number. RP_AWARDS also yields null but matches neither branch below, so no music is
    /// requested there.
    /// </summary>
    private void PlayTune()
    {
        int? tune = currentScene switch
        {
            SceneNames.TITLE => MusicInfo.TITLE,
            SceneNames.COLORING => MusicInfo.COMPUTER,
            SceneNames.MARKET => MusicInfo.HELL,
            SceneNames.BAM_DONGSAN or SceneNames.BAM_GAME => MusicInfo.CHUSEOK,
            _ => null,
        };

        if (tune is { } id)
            SoundManager.Instance.PlayBGM(id);
        else if (currentScene == SceneNames.MAIN)
            SoundManager.PLAY_MAIN_BGM();
    }
}
