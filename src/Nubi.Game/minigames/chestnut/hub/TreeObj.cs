/*
 * Decides what follows a tap on the tree. AfterOnClick either loads the round at once or opens the
 * boost window, and a refusal, a failed video and a watched one all lead on to the round. Only the
 * watched video fills bamData.booster, which GameOverUI lowers by one as a round ends.
 */
namespace Nubi.Game;

/// <summary>The chestnut tree: a tap starts a round, and now and then offers five boosted rounds for a video.</summary>
public sealed class TreeObj : EventObject
{
    public const float BOOSTING_RATE = 0.1f;
    public const string BoostPath = "BamGame/BamBoostConfirmUI";
    public const int BoostedRounds = 5;

    public required Node happyMark;

    private static BamData Bam => GameManager.Instance.GameData.bamData;

    public void GoBamGame() => SceneController.LOAD_SCENE(SceneNames.BAM_GAME, SceneTransEffect.ROUND);

    public void OnSuccessAD()
    {
        // Sets the count and does not add to it; the offer only appears at zero or below, so no
        // remaining rounds are overwritten.
        Bam.booster = BoostedRounds;
        GoBamGame();
    }

    public void OnFailedAD() => GoBamGame();

    protected override void OnStarted() => happyMark.Active = Bam.ending_clear;

    protected override void AfterOnClick()
    {
        // While boosted rounds remain no number is drawn. Otherwise a draw of 0.05 is under the
        // rate and opens the offer, while 0.1 or more goes straight to the round.
        if (Bam.booster > 0 || App.Current.Random.Value >= BOOSTING_RATE)
        {
            GoBamGame();
            return;
        }

        ConfirmWin.Show_path(BoostPath, yes =>
        {
            if (!yes)
                GoBamGame();
            else
                GameManager.Instance.AdMgr.ShowRewardedVideo(OnSuccessAD, OnFailedAD);
        });
    }
}
