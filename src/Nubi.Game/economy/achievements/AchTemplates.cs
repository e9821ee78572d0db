/*
 * Builds the achievement window, its menu button, the credits prompt and the list rows in code.
 * Each method first makes the node tree, catching the parts it needs with Into, then attaches the
 * component that drives them and wires any buttons to its methods. Window passes Slot as the row
 * factory, so the list makes its rows through it.
 */
namespace Nubi.Game;

internal static class AchTemplates
{
    private const float Width = 900;
    private const float Height = 600;
    private const float PageWidth = 840;
    private const float PageHeight = 420;
    private const float RowHeight = 88;
    /// <summary>
    /// Rows take their width from the page they scroll in, so a change of PageWidth reaches Slot
    /// too.
    /// </summary>
    private static readonly float RowWidth = Lists.RowWidth(PageWidth);

    /// <summary>The home's achievement window, hidden until its button is pressed.</summary>
    public static AchUI Window()
    {
        // Positions count from the centre of the frame: the tabs land at x -396, y 209, which is 1
        // below the page's top edge, and the count's box at x -280, y -256.
        var root = Frames.Window("AchUI",
            Frames.Titled(AchTerms.Title, Width, Height).With(
                Frames.Page(PageWidth, PageHeight).At(0, 0).With(
                    Lists.Column("List", PageWidth, PageHeight).Into(out var list)),
                Tabs.Strip(170, AchTerms.Tab).At(-PageWidth / 2 + 24, PageHeight / 2 - 1).Into(out var tabs),
                new Node("SubTabs").With(Tabs.Chips(84)).Into(out var subTabs),
                Frames.Well("Collected", 280, 48).At(-PageWidth / 2 + 140, -Height / 2 + 44).With(
                    Texts.Body("Caption", AchTerms.Collected).Aligned(Pivots.Left).At(-116, 0),
                    Texts.Body("Count").Aligned(Pivots.Right).Sized(110, 0).At(116, 0).Into(out var count))));
        // AchStateUI keeps a reference to this window, so closing hides it.
        return new AchUI
        {
            hideOnClose = true,
            cntTab0_tx = count,
            tab = tabs,
            sub_tabs_container = subTabs,
            slot_prefab = Slot,
            slot_target = list.Content,
        }.On(root);
    }

    /// <summary>The trophy of the home's menu, with its alert mark.</summary>
    public static Button Button()
    {
        // The badge is built first because the state component needs its node as the alert mark;
        // it starts hidden until Watch finds a reward.
        var button = Buttons.Menu("AchBtn", "trophy", AchTerms.Button).With(
            Marks.Badge("!").At(28, 28).Hidden().Into(out var alert));
        var state = new AchStateUI { eventObjectId = EventObjectId.ACH_BTN, alert_mark = alert.Node }.On(button);
        return button.OnTap(state.OnClick);
    }

    /// <summary>
    /// Registered under the path that MedalUI.SHOW loads.
    /// </summary>
    [Prefab(MedalUI.Path)]
    private static MedalUI Medal()
    {
        var root = Frames.Window("MedalUI",
            Frames.Titled(AchTerms.MedalTitle, 560, 340).With(
                Pictures.Icon("trophy", 96).At(0, 62),
                Texts.Heading("Msg", AchTerms.MedalAsk).Wrapped(480, 70).At(0, -32),
                Buttons.Row(
                    Buttons.Text("No", AchTerms.No, Tone.Secondary, 180).Into(out var no),
                    Buttons.Text("Yes", AchTerms.Yes, Tone.Primary, 180).Into(out var yes)).At(0, -120)));
        var window = new MedalUI().On(root);
        yes.OnPress(window.OnClickYes);
        no.OnTap(window.OnClickClose);
        return window;
    }

    private static AchSlotUI Slot()
    {
        // Half the width each way from the centre. At a width of 800 the text starts at -310 and
        // is 410 wide, so it ends at 100, short of the reward icon centred at 120.
        var left = -RowWidth / 2;
        var right = RowWidth / 2;
        // The collect button and the done stamp share one place, since AchSlotUI.UpdateUI shows at
        // most one of them.
        var body = Pictures.Shape("Bg", new Pillow(Tone.Secondary), RowWidth, RowHeight).Into(out var bg).With(
            new Node("Container").With(
                Pictures.Shape("Disc", Look.Blob(Palette.Butter.WithOpacity(0.5f)), 60, 60).At(left + 46, 2),
                Pictures.Icon("trophy", 48).At(left + 46, 2),
                Texts.Body("Msg").Aligned(Pivots.Left).Sized(RowWidth - 390, 0).At(left + 90, 14).Into(out var msg),
                Texts.Note("Sub").Colored(Palette.Hint).Aligned(Pivots.Left).At(left + 90, -18).Into(out var sub)).Into(out var container),
            new Node("Rewards").At(right - 240, 2).With(
                Pictures.Slot("Icon", 40).At(-40, 0).Into(out var icon),
                Texts.Body("Amount").Aligned(Pivots.Left).Sized(96, 0).At(-14, 0).Into(out var amount)).Into(out var rewards),
            Buttons.Text("Collect", AchTerms.Collect, Tone.Primary, 130, 52).At(right - 82, 2).Into(out var collect),
            new Node("Complete").At(right - 82, 2).With(Marks.Stamp(AchTerms.Done)).Hidden().Into(out var complete));
        var slot = new AchSlotUI
        {
            msg_tx = msg,
            sub_tx = sub,
            rewards_amount_tx = amount,
            container = container,
            readyToRewardBtn = collect,
            rewardsArea = rewards,
            completeArea = complete,
            bg = bg,
            rewards_icon = icon,
            completeClr = Color.Lerp(Palette.White, Palette.Mint, 0.45f),
        }.On(new Node("AchSlot").Sized(RowWidth, RowHeight)).With(body);
        // Wired last, as the press needs the finished slot.
        collect.OnPress(slot.OnClickReward);
        return slot;
    }
}
