/*
 * Loads its window by the path that AchTemplates registers, plays a sound as it opens, and on yes
 * loads the credits scene.
 */
namespace Nubi.Game;

/// <summary>Asks whether to watch the credits again.</summary>
public sealed class MedalUI : UI
{
    public const string Path = "MedalUI";

    public static MedalUI SHOW()
    {
        var window = LOAD<MedalUI>(Path);
        window.Init();
        return window;
    }

    public override void Init() => SoundManager.Instance.SoundPlay(SoundInfo.PIYOK);

    public void OnClickYes() => SceneController.LOAD_SCENE(SceneNames.CREDITS, SceneTransEffect.NONE);
}
