/*
 * Checks the round twice a second and shows the mark of each power-up in effect. Watch hides the
 * marks first, then loops without end, reading speed and glue from BamGame and the booster count
 * from the saved chestnut data.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The power-up marks of the round: speed, glue and booster. A mark once shown stays for the scene.</summary>
public sealed class BamItemView : Component
{
    public required Node spd_item;
    public required Node glue_item;
    public required Node booster_item;
    public required Label spd_item_tx;
    public required Label booster_tx;

    protected override void OnStarted() => Run(Watch());

    private IEnumerable<Wait> Watch()
    {
        (spd_item.Active, glue_item.Active, booster_item.Active) = (false, false, false);
        while (true)
        {
            var game = BamGame.Instance;
            // At level 0 the mark is left as it is and not hidden, so a reset of the level doesn't
            // remove it.
            if (game.playerSpdLv > 0)
            {
                spd_item.Active = true;
                spd_item_tx.Text = game.playerSpdLv.ToString(CultureInfo.InvariantCulture);
            }

            if (game.onGlue)
                glue_item.Active = true;
            var booster = GameManager.Instance.GameData.bamData.booster;
            if (booster > 0)
            {
                booster_item.Active = true;
                booster_tx.Text = "x" + booster.ToString(CultureInfo.InvariantCulture);
            }

            yield return Wait.Seconds(0.5f);
        }
    }
}
