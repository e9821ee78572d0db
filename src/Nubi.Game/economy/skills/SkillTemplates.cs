/*
 * Builds the skills window that SkillUI.SHOW loads by its path: two cards side by side under a
 * title, and a veil for the tutorial. Slot makes a card's nodes first and catches the ones that
 * change through out variables, then hands them to a SkillSlotUI, which fills in texts and prices
 * when it refreshes. Presses are bound last, because their handlers belong to components that need
 * the finished nodes.
 */
namespace Nubi.Game;

internal static class SkillTemplates
{
    private const float Width = 880;
    private const float Height = 470;
    private const float CardWidth = 396;
    private const float CardHeight = 360;
    private const float ButtonWidth = 300;

    [Prefab(SkillUI.Path)]
    private static SkillUI Skills()
    {
        var assist = Slot(SkillName.ASSISTER, "assist");
        var booster = Slot(SkillName.BOOSTER, "deodeok");
        // Each card is moved out by half its width and half the gap, so the space between the two
        // is exactly Measures.Gap. The two cards take 792 of the frame's 880.
        var window = Frames.Window("SkillUI",
            Frames.Titled("스킬", Width, Height).With(
                Pictures.Drawing("Kit/peek_happy").At(-Width / 2 + 80, Height / 2 + 34),
                assist.Node.At(-CardWidth / 2 - Measures.Gap / 2, -10),
                booster.Node.At(CardWidth / 2 + Measures.Gap / 2, -10)),
            Tutorial(out var blocker));
        // The veil's node goes into SkillUI, which hides it in Init, while the tap needs SkillUI's
        // handler; so the window comes first and the tap is bound after it.
        var win = new SkillUI { slots = [assist, booster], tutorial_blocker = blocker.Node }.On(window);
        blocker.OnTap(win.OnClickTutorial);
        return win;
    }

    // The skill's picture and name over what it does, and the button for its next level along the foot.
    private static SkillSlotUI Slot(SkillName skill, string icon)
    {
        // The Buy, Upgrade and Max buttons share one spot, and SkillSlotUI.Refresh turns on one of
        // them at a time. The price row is shared by the first two. SetPrice hides it through the
        // label's parent, so the price text must stay a direct child of the Price row; with
        // another node between them, the coin icon would stay visible at the top level.
        var card = Pictures.Shape(skill.ToString(), Look.Card, CardWidth, CardHeight).With(
            Pictures.Shape("Disc", Look.Blob(skill == SkillName.ASSISTER ? Palette.Mint : Palette.Butter), 96, 96).At(-128, 106),
            Pictures.Icon(icon, 80).At(-128, 106),
            Texts.Heading("Title").Wrapped(224, 70).Aligned(Pivots.Left).At(-66, 124).Into(out var title),
            Pictures.Shape("LvChip", Look.Pill(Palette.White), 96, 32).At(-18, 62).With(
                Texts.Note("Lv").Into(out var level)),
            Texts.Note("Desc").Wrapped(CardWidth - 2 * Measures.Margin, 140).At(0, -30).Into(out var desc),
            new Node("Btn").At(0, -CardHeight / 2 + Measures.Margin + Measures.ButtonHeight / 2).With(
                Next("Buy", "배우기", Tone.Primary).Into(out var buy),
                Next("Upgrade", "레벨 업", Tone.Mint).Into(out var upgrade),
                Buttons.Text("Max", "최고 레벨!", Tone.Lilac, ButtonWidth).Into(out var max),
                LineLayout.Row(6).On("Price").At(60, Pillow.LipHeight / 2).With(
                    Pictures.Slot("CurrencyIcon", 34).Into(out var currency),
                    Texts.Body("Text").Fitted().Into(out var price))));
        var slot = new SkillSlotUI
        {
            skillName = skill,
            title_tx = title,
            desc_tx = desc,
            lv_tx = level,
            price_tx = price,
            buyBtn = buy.Node,
            upgradeBtn = upgrade.Node,
            maxBtn = max.Node,
            currencyIcon = currency,
        }.On(card);
        buy.OnPress(slot.OnClickBuy);
        upgrade.OnPress(slot.OnClickUpgrade);
        return slot;
    }

    // The caption keeps to the left half; the price stands in the right.
    private static Button Next(string name, Caption caption, Tone tone) =>
        Buttons.Blank(name, tone, ButtonWidth, Measures.ButtonHeight).With(
            Texts.Body("Text", caption).At(-70, Pillow.LipHeight / 2));

    // A veil over the whole window that waits for one tap.
    private static Button Tutorial(out Button blocker) =>
        blocker = new Button().On(Frames.Cover("Tutorial", Palette.Dim.WithOpacity(0.35f)).Hidden().With(
            Texts.Heading("Hint", "화면을 눌러 주세요").Outlined().At(0, -300)).Node);
}
