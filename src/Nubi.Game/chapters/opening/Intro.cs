namespace Nubi.Game;

public sealed class Intro : Component
{
    // TODO: opening: on the first run, play the opening chapter instead.
    protected override void OnStarted() => After(0.2f, () => SceneController.LOAD_SCENE(SceneNames.TITLE, SceneTransEffect.NONE));
}
