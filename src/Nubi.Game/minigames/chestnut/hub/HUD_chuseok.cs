/*
 * Copies the level and both bests out of the saved chestnut data into labels when ChkBtns runs;
 * the labels hold plain text and change only with the next call.
 */
namespace Nubi.Game;

/// <summary>The hill's display: the chestnut level and the two bests.</summary>
public sealed class HUD_chuseok : HUD
{
    public required Label lvTx;
    public required Label bestScoreTx;
    public required Label bestScoreTodayTx;

    public override void ChkBtns()
    {
        var bam = GameManager.Instance.GameData.bamData;
        lvTx.Text = "LV." + Digits(bam.GetLv());
        bestScoreTx.Text = "Best : " + Digits(bam.bestScore);
        bestScoreTodayTx.Text = "Today Best : " + Digits(bam.GetBestToday());
    }

    /// <summary>
    /// The invariant culture keeps the digits the same under any system language.
    /// </summary>
    private static string Digits(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
