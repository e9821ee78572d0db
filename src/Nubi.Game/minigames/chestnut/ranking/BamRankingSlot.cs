/*
 * Fills one row of the ranking from its player info. The base class draws the player, and this
 * class adds the score, the level and the rank, which it asks of the IRankingUI found above its
 * node.
 */
namespace Nubi.Game;

/// <summary>A ranked row: rank, score, and the chestnut level in the colour of its band.</summary>
public sealed class BamRankingSlot : BamRankingListSlot
{
    public required Label rank_tx;
    public required Label lv_tx;
    public required Label score_tx;
    public required Node lv_icon;
    public Color lv0, lv1, lv2, lv3, lv4, lv5;
    public IRankingUI? ui;

    /// <summary>
    /// The limits belong to the band above: 19 takes lv0, 20 takes lv1, and 100 or more takes lv5.
    /// </summary>
    public Color GetLvColor(int lv) => lv switch
    {
        < 20 => lv0,
        < 40 => lv1,
        < 60 => lv2,
        < 80 => lv3,
        < 100 => lv4,
        _ => lv5,
    };

    public override void UpdateUI()
    {
        base.UpdateUI();
        // A row without a player keeps the texts it had.
        if (info == null)
            return;
        // Searches again if no ranking was found at creation, for instance because the row was not
        // under the list yet.
        ui ??= Node.GetAbove<IRankingUI>();
        // Reads #0 when no ranking is found above the row.
        rank_tx.Text = $"#{ui?.GetRanking(info) ?? 0:N0}";
        score_tx.Text = $"{info.following:N0}";
        // Info of another type, or a level of zero or less, counts as 0, which hides the icon and
        // empties the text.
        var lv = info is BamScoreDO { lv: > 0 } scored ? scored.lv : 0;
        lv_icon.Active = lv > 0;
        lv_tx.Text = lv > 0 ? lv.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        lv_tx.TextColor = GetLvColor(lv);
    }

    protected override void OnCreated() => ui = Node.GetAbove<IRankingUI>();
}
