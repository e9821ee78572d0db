/*
 * Builds the node trees of three windows in code: the result of a finished picture, the message
 * after a sale and the colouring tutorial. Each builder carries a Prefab path, lays out its
 * window, collects the parts it needs through Into, and puts a component on the window or menu
 * node. Buttons are wired only after that component exists, because their handlers are its
 * methods. Picture, Menu and Action are helpers of the result window, and the tutorial's content
 * comes from the TutorialPages table.
 */
namespace Nubi.Game;

internal static class ResultTemplates
{
    /// <summary>
    /// The frame of the result window sits this far above the centre. The episode number and the
    /// menu are siblings of the frame, not children, so they add FrameY themselves to stay aligned
    /// with it.
    /// </summary>
    private const float FrameY = 16;
    private const float Width = 880;
    private const float Height = 520;
    /// <summary>
    /// Centre of the text column. With RightWidth 380 it runs from 25 to 405, inside the frame's
    /// right edge at 440, while the 420 wide picture outline centred on -220 runs from -430 to -10.
    /// </summary>
    private const float RightX = 215;
    private const float RightWidth = 380;

    [Prefab(CRResultWin.Path)]
    private static CRResultWin Result()
    {
        // Later siblings lie over earlier ones, so the order is frame, screen-wide touch area,
        // then episode number and menu. Moving the touch area to the end would put it over the
        // menu's buttons.
        var window = Frames.Window("CRResultWin",
            Frames.Plain(Width, Height).At(0, FrameY).With(
                Frames.Ribbon("완성!", 300).At(0, Height / 2 + 4).Into(out var ribbon),
                Picture(out var pic, out var outline).At(-Width / 4, -10),
                Texts.Title("Title").Wrapped(RightWidth, 84).At(RightX, 150).Into(out var title),
                Frames.Well("DescWell", RightWidth, 196).At(RightX, -6).With(
                    Texts.Body("Desc").Wrapped(RightWidth - 2 * Measures.Margin, 172).Into(out var desc)),

                // Where the gallery's menu stands, which is hidden whenever the hint shows.
                Texts.Heading("TouchMsg", "화면을 누르면 계속해요").Colored(Palette.Cocoa).At(RightX, -186).Hidden().Into(out var touchMsg)),
            new Button().On("TouchArea").Sized(Screen.Size).Into(out var touchArea),

            // Over the touch area, which would take its taps for going home.
            SketchTemplates.WebtoonNum().At(-372, FrameY + 196).Into(out var episode),
            Menu(out var close, out var delete, out var picModify, out var descModify, out var info, out var gift).Into(out var menu));

        // The component goes on the menu node, not on the window, and is created before the
        // window's own component, which takes a reference to it.
        var modify = new CRResultModify
        {
            closeBtn = close,
            deleteBtn = delete,
            picModifyBtn = picModify,
            descModifyBtn = descModify,
            infoBtn = info,
            giftBtn = gift,
        }.On(menu);
        close.OnPress(modify.OnClickClose);
        delete.OnPress(modify.OnClickDelete);
        picModify.OnPress(modify.OnClickEditPic);
        descModify.OnPress(modify.OnClickEditName);
        info.OnPress(modify.OnClickInfo);
        gift.OnPress(modify.OnClickGift);

        // The ribbon's caption is found by the child name "Title", so renaming that child breaks
        // this lookup. The touch area gets no handler here; it is only handed over to the window
        // component.
        return new CRResultWin
        {
            pic = pic,
            outline = outline,
            title = title,
            desc = desc,
            touchMsg = touchMsg.Node,
            webtoonNumViewer = episode,
            touchArea = touchArea,
            ribbon = ribbon.Child("Title").Require<Label>(),
            modify = modify,
        }.On(window);
    }

    [Prefab(AfterCRResultWin.Path)]
    private static AfterCRResultWin Sold()
    {
        // The drawing is centred at 162, half the frame's height of 324, so it straddles the top
        // edge. The message shares the well's centre and is 504 wide against 552, which leaves 24
        // on either side.
        var window = Frames.Window("AfterCRResultWin",
            Frames.Plain(600, 324).At(0, -56).With(
                Frames.Well("Well", 552, 188).At(0, 40),
                Texts.Heading("Msg").Wrapped(504, 168).At(0, 40).Into(out var msg),
                Pictures.Drawing("Kit/peek_shop").At(0, 162),
                Buttons.Row(
                    Buttons.Text("ContinueDraw", "더 그리기", Tone.Secondary, 220).Into(out var more),
                    Buttons.Text("GoMyWorks", "내 작품 보기", Tone.Primary, 220).Into(out var works)).At(0, -108)));
        var sold = new AfterCRResultWin { msgTx = msg }.On(window);
        more.OnPress(sold.OnClickContinueDraw);
        works.OnPress(sold.OnClickGoMyWorks);
        return sold;
    }

    [Prefab(ColoringTutorialWin.Path)]
    private static ColoringTutorialWin Tutorial()
    {
        var window = Frames.Window("ColoringTutorialWin",
            Frames.Titled("칠하는 법", 720, 520).With(
                Lists.Pager("Pager", 560, 320, out var snap).At(0, 36).Into(out var pager),
                Buttons.Text("OK", "알겠어요", Tone.Primary, 220).At(0, -200).Into(out var ok)));
        // Pages go into the scroll view's content and bullets into the pager's child named
        // "Bullets". The loop adds one of each per table entry, so their counts stay equal.
        var pages = snap.Node.Require<ScrollView>().Content;
        var bullets = pager.Child("Bullets");
        foreach (var (icon, text) in TutorialPages)
        {
            // The page has the pager's own size, 560 by 320, so that one page fills the view;
            // change both together.
            pages.Add(new Node("Page").Sized(560, 320).With(
                new Node("Container").With(
                    Frames.Well("Well", 520, 300).With(
                        Pictures.Icon(icon, 120).At(0, 60),
                        Texts.Heading("Text", text).Wrapped(472, 100).At(0, -80)))));
            bullets.Add(Lists.Bullet());
        }

        // The callback stays null here. SHOW assigns it after loading, and closing through OK then
        // invokes it.
        var tutorial = new ColoringTutorialWin().On(window);
        ok.OnPress(tutorial.OnClickClose);
        return tutorial;
    }

    /// <summary>
    /// Icon name and text of each page, in the order shown. Adding an entry is enough to get
    /// another page with its bullet.
    /// </summary>
    private static readonly (string Icon, string Text)[] TutorialPages =
    [
        ("palette", "오른쪽에서 물감을 골라요. 물감마다 번호가 있어요."),
        ("find", "같은 번호가 적힌 칸을 눌러서 칠해요. 누른 채로 밀면 죽 칠해져요."),
        ("plus", "오른쪽 버튼으로 끌면 옮겨지고, 휠을 굴리면 커져요."),
        ("check", "모든 칸을 칠하면 완성! 다 쓴 물감에는 표시가 붙어요."),
    ];

    /// <summary>
    /// The outline comes first so that the picture lies over it. At 420 against 380 it shows as a
    /// border 20 wide on every side.
    /// </summary>
    private static Node Picture(out Image pic, out Image outline) =>
        new Node("Pic").With(
            Pictures.Shape("Outline", new Box(Palette.White, Measures.Radius) { Outline = (Palette.Ink, 4) }, 420, 420).Into(out outline),
            Pictures.Slot("Pic", 380).Into(out pic));

    /// <summary>
    /// The menu starts hidden. Its out parameters are six Buttons matched by position, and their
    /// order differs from the row's, so swapping two at the call would still compile but wire the
    /// wrong action. The row's y, 16 - 186 = -170, is where the touch hint stands, since the hint's
    /// -186 is measured inside the raised frame.
    /// </summary>
    private static Node Menu(out Button close, out Button delete, out Button picModify, out Button descModify, out Button info, out Button gift) =>
        new Node("CRResultModify").Hidden().With(
            Buttons.Close().At(Width / 2 - 12, FrameY + Height / 2 - 10).Into(out close),
            Buttons.Row(
                Action("Delete", "지우기", Tone.Secondary).Into(out delete),
                Action("DescModify", "이름 바꾸기", Tone.Secondary).Into(out descModify),
                Action("PicModify", "다시 칠하기", Tone.Primary).Into(out picModify),
                Action("Info", "작가 보기", Tone.Secondary).Into(out info),
                Action("Gift", "선물하기", Tone.Primary).Into(out gift)).Named("BtnMenu").At(RightX, FrameY - 186));

    /// <summary>
    /// At 120 wide, three actions side by side take 360 of the column's 380, before any gaps.
    /// </summary>
    private static Button Action(string name, string caption, Tone tone) => Buttons.Text(name, caption, tone, 120, 52);
}
