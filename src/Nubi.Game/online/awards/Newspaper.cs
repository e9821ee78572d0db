/*
 * Loads the newspaper window, shows it, and on Init puts the interview kept in the save on its
 * label.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The paper that reported the ceremony, with the player's interview in it.</summary>
public sealed class Newspaper : UI
{
    public const string Path = "RollingPaper/Items/Newspaper";

    public required Label interview_tx;

    public static Newspaper SHOW()
    {
        var window = LOAD<Newspaper>(Path);
        window.Show();
        return window;
    }

    public override void Init()
    {
        var interview = GameManager.Instance.GameData.roiilingPaper.interview;
        Log.Info(interview);
        // The interview goes in as an argument, not as the format, so braces in it stay plain
        // text.
        PlayerText.Show(interview_tx, string.Format(CultureInfo.InvariantCulture, "{0}", interview));
    }
}
