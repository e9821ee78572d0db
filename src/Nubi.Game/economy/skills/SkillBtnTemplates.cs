/*
 * Builds both skill buttons out of stacked shapes and puts a SkillBtnSlot and a Button on each.
 * The slot receives the layers it switches by state, while the shadow, icon, edge and caption stay
 * as built. A click goes straight to SkillBtnSlot.OnClick.
 */
namespace Nubi.Game;

/// <summary>The two skill buttons that stand beside the board, next to the panel.</summary>
internal static class SkillBtnTemplates
{
    private const float Side = 96;

    public static Node BoardButtons() =>
        new Node("Skills").With(
            Button(SkillName.ASSISTER, "assist", "어시벌레").At(0, 0),
            Button(SkillName.BOOSTER, "deodeok", "더덕 파워").At(0, -150));

    // A white ball that glitters when ready, turns gold with its time draining while it runs, and greys while it cools down.
    private static Node Button(SkillName skill, string icon, Caption caption)
    {
        // Later children cover earlier ones, so the order carries meaning: Bg hides ActiveBg until
        // the slot makes it transparent, and the timer, icon and seconds lie above both. Glitter
        // is 22 wider than the ball, so 11 of it shows on every side.
        var node = new Node(skill == SkillName.ASSISTER ? "AssistBtn" : "BoosterBtn").Sized(Side, Side).With(
            Pictures.Shape("Glitter", new Box(Palette.Butter.WithOpacity(0), Box.Pill) { Outline = (Palette.ButterShade, 6) }, Side + 22, Side + 22)
                .Breathing(seconds: 0.9f).Into(out var glitter),
            Pictures.Shape("Shadow", Look.Blob(Palette.Shadow), Side, Side).At(0, -6),
            Pictures.Shape("ActiveBg", Look.Blob(Palette.Butter), Side, Side).Hidden().Into(out var active),
            Pictures.Shape("Bg", Look.Blob(Palette.White), Side, Side).Into(out var bg),
            Pictures.Shape("ActiveTimer", Look.Blob(Palette.ButterShade), Side, Side).Hidden().Into(out var timer),
            Pictures.Icon(icon, 64).At(0, 4),
            Pictures.Shape("Edge", new Box(Palette.Ink.WithOpacity(0), Box.Pill) { Outline = Look.InkLine }, Side, Side),
            Pictures.Shape("LeftSec", Look.Pill(Palette.Ink), 88, 34).At(0, 6).Hidden().With(
                Texts.Note("Text").Colored(Palette.White).Into(out var left)),
            Pictures.Shape("Caption", Look.Pill(Palette.Paper), 112, 30).At(0, -Side / 2 - 10).With(
                Texts.Small("Text", caption)));
        // The seconds label is passed without its pill; the slot reaches the pill as the label's
        // parent, so the label must stay its direct child.
        var slot = new SkillBtnSlot
        {
            skillName = skill,
            bg = bg,
            activeTimer_bg = timer,
            activeBg = active.Node,
            glitterBg = glitter.Node,
            disabledClr = Palette.Stone,
            leftSec_tx = left,
        }.On(node);
        new Button().On(node).Clicked = slot.OnClick;
        return node;
    }
}
