namespace Nubi.Game;

/// <summary>The hill's menu, which has none of the home's periodic checks: only the way home.</summary>
public sealed class TopMenu_chuseok : TopMenu
{
    public void GoHome() => SceneController.LOAD_SCENE(SceneNames.MAIN, SceneTransEffect.ROUND);

    protected override IEnumerable<Wait> Process()
    {
        yield break;
    }
}
