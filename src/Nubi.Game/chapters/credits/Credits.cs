namespace Nubi.Game;

/// <summary>The end of the story: the board rolls up, stops for a word from the makers, rolls on and fades to the title.</summary>
public sealed class Credits : Component
{
    public Node board = null!;
    public Node canvasGroup = null!;
    public Credits_special credits_Special = null!;
    public float height1 = 6400;
    public float height2 = 1300;
    public float duration1 = 70;
    public float duration2 = 20;
    public float duration_fadeOut = 4;

    protected override void OnStarted() => Run(Rolling());

    private IEnumerable<Wait> Rolling()
    {
        SoundManager.Instance.PlayBGM(MusicInfo.TITLE);
        board.MoveY(height1, duration1).Eased(Ease.Linear);
        yield return Wait.Seconds(duration1);

        credits_Special.Begin();
        yield return Wait.Until(() => credits_Special.isFinished);

        board.MoveY(height1 + height2, duration2).Eased(Ease.Linear);
        yield return Wait.Seconds(duration2);
        canvasGroup.FadeTo(0, duration_fadeOut);
        yield return Wait.Seconds(duration_fadeOut);
        Log.Info("OnFinish()");
        SceneController.LOAD_SCENE(SceneNames.TITLE, SceneTransEffect.NONE);
    }
}
