/*
 * Shows the game's version, brings up the debug manager if the settings enable it, and loads the
 * home on a click.
 */
namespace Nubi.Game;

public sealed class Title : Component
{
    public required Label version_tx;

    public void OnClick() => SceneController.LOAD_SCENE(SceneNames.MAIN, SceneTransEffect.ROUND);

    protected override void OnStarted()
    {
        version_tx.Text = GameManager.Instance.version;
        if (App.Service<Settings>().Debugger)
            DebugManager.Show();
    }
}
