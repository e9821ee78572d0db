/*
 * Builds the reward window and the line templates that RewardWin.Init copies, one for each prize.
 * The lines go into the "Rewards" column, and the only button is wired to OnClickGetReward.
 */
namespace Nubi.Game;

internal static class RewardTemplates
{
    private const float Width = 520;
    private const float Height = 380;
    private const float LineWidth = Width - 2 * Measures.Margin;

    [Prefab(RewardWin.Path)]
    private static RewardWin Reward()
    {
        // RewardWin.Grow shifts the frame's children whose Y is not 0, so the ribbon, drawing and
        // button follow the edges while the column at Y 0 stays in the middle.
        var window = Frames.Window("RewardWin",
            Frames.Plain(Width, Height).With(
                Frames.Ribbon("받아 가세요!", 300).At(0, Height / 2 + 4),
                Pictures.Drawing("Kit/peek_happy").At(-Width / 2 + 70, Height / 2 + 40),
                LineLayout.Column(8).On("Rewards").Sized(LineWidth, 0).Into(out var lines),
                Buttons.Text("GetReward", "받기", Tone.Primary, 220).At(0, -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2)
                    .Into(out var take)));
        // The slots are indexed by RewardType: 0 coin, 1 cash, 2 item. The item line starts with
        // an empty "Icon" that Init fills.
        var win = new RewardWin
        {
            targetArea = lines.Node,
            rewardSlots = [() => Line(icon: "coin"), () => Line(icon: "deodeok"), () => Line(icon: null)],
        }.On(window);
        take.OnTap(win.OnClickGetReward);
        return win;
    }

    // An icon on a pale disc, then the amount or the item's name.
    private static Node Line(string? icon) =>
        Frames.Well("Line", LineWidth, 44).With(
            Pictures.Shape("Disc", Look.Blob(Palette.White), 44, 44).At(-LineWidth / 2 + 32, 0),
            (icon == null ? Pictures.Slot("Icon", 40) : Pictures.Icon(icon, 40)).At(-LineWidth / 2 + 32, 0),
            Texts.Body("Text").Styled().Aligned(Pivots.Left).Sized(LineWidth - 80, 0).At(-LineWidth / 2 + 64, 0)).Node;
}
