namespace Nubi.Game;

/// <summary>The home's Chuseok button: out of view until the devil has moved in, and gone again once the ending is seen.</summary>
public sealed class ChkChuseokEvt : Component
{
    public const string StartQuestion = "추석 특별 이벤트를 시작할까요?";

    private static BamData Bam => GameManager.Instance.GameData.bamData;

    public void OnClickChuseokBtn()
    {
        if (EventManager.Instance.IsDoneEvt(EventList.CHUSEOK_START))
        {
            GoHill();
            return;
        }

        ConfirmWin.Show(StartQuestion, yes =>
        {
            if (yes)
                GoHill();
        });
    }

    protected override void OnStarted()
    {
        if (Bam.ending_clear || !EventManager.Instance.IsDoneEvt(EventList.SHOW_DEVIL))
            return;
        if (EventManager.Instance.IsDoneEvt(EventList.CHUSEOK_START) && !EventManager.Instance.IsDoneEvt(EventList.CHUSEOK_BAMDONGSAN))
            DialogueManager.Instance.Begin("chuseok_start_2", GoHill);
        Node.MoveXBy(300, 1).Delayed(0.3f);
    }

    private static void GoHill() => SceneController.LOAD_SCENE(SceneNames.BAM_DONGSAN, SceneTransEffect.ROUND);
}
