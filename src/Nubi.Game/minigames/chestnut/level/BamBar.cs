/*
 * Supplies the base bar animation with the chestnut level's numbers. Show and ShowNow first copy
 * the experience and the level's need from the saved data into initExp and maxExp, and the
 * overrides compute rates and texts from those copies.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The chestnut level's bar: the experience towards the next level, growing by what is being added.</summary>
public sealed class BamBar : BarAni
{
    public required Label lvTxt;
    public int initExp;
    public int maxExp;

    private static BamData data => GameManager.Instance.GameData.bamData;

    public override void Show(int amount, OnCompleteHandler? callback)
    {
        (initExp, maxExp) = (data.exp, BamData.Need(data.lv));
        // Comes after the copy, since the overrides the base relies on read initExp and maxExp.
        base.Show(amount, callback);
    }

    /// <summary>Shows the level as it stands, without growing.</summary>
    public void ShowNow()
    {
        (initExp, maxExp, addExp) = (data.exp, BamData.Need(data.lv), 0);
        // Capped at 1 so that experience beyond the need cannot stretch the bar past its full
        // length.
        bar.Node.Scale = bar.Node.Scale with { X = Math.Min(GetFromRate(), 1) };
        UpdateFromExpTxt();
    }

    /// <summary>
    /// Without the cast this would be a whole-number division: 30 of 120 would give 0 and not 0.25.
    /// </summary>
    protected override float GetFromRate() => initExp / (float)maxExp;

    /// <summary>
    /// May exceed 1: 90 held plus 60 added, of 120, gives 1.25.
    /// </summary>
    protected override float GetToRate() => (initExp + addExp) / (float)maxExp;

    protected override void UpdateFromExpTxt() => Describe(initExp);

    protected override void UpdateToExpTxt() => Describe(initExp + addExp);

    protected override void OnFull()
    {
        base.OnFull();
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
    }

    private void Describe(int exp)
    {
        // The saved level counts from zero, so a saved 3 reads as LV.4.
        lvTxt.Text = string.Format(CultureInfo.InvariantCulture, "밤따기 LV.{0}", data.lv + 1);
        expTxt?.Text = string.Format(CultureInfo.InvariantCulture, "{0:N0}/{1:N0}", exp, maxExp);
    }
}
