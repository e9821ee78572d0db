/*
 * Loads the level-up window by its path and fills it in. OnCreated must have found the title label
 * before Init writes to it.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The window that celebrates a new chestnut level.</summary>
public sealed class BamLvUp : UI
{
    public const string Path = "BamGame/BamLvUp";

    public Label title_tx = null!;

    public static BamLvUp SHOW()
    {
        var window = LOAD<BamLvUp>(Path);
        window.Init();
        return window;
    }

    public override void Init()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.UPGRADE);
        // Reads the level as saved now, so it has to be raised before SHOW is called; a saved 4
        // reads as 5.
        title_tx.Text = (GameManager.Instance.GameData.bamData.lv + 1).ToString("N0", CultureInfo.InvariantCulture);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Follows the node names built in BamWindows.LvUp; renaming Area or Title_tx there breaks
        // this lookup.
        title_tx = Node.Find("Win/Area/Title_tx")!.Require<Label>();
    }
}
