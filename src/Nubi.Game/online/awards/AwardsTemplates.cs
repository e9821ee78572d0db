/*
 * Builds two windows as prefabs: the view of an award with its enlarged picture, and the
 * newspaper. Each method lays out the nodes, catches the parts that change through Into, and
 * passes them to the window's component, which fills them in. Fixed wording is set here.
 */
namespace Nubi.Game;

internal static class AwardsTemplates
{
    private const float Width = 740;
    private const float Height = 380;
    /// <summary>
    /// The well around it is 24 larger, which leaves a rim of 12 on each side.
    /// </summary>
    private const float Picture = 236;
    private const float Column = 360;
    private const float ColumnX = 160;

    // It stands in the top left, clear of the speech box and of the host's portrait, and has no sheet: the host talks over it.
    [Prefab(RPAwardsViewUI.Path)]
    private static RPAwardsViewUI AwardView()
    {
        // The enlarged picture comes after the frame so that it covers it, and stays hidden until
        // the zoom button is tapped.
        var window = new Node("RPAwardsViewUI").Sized(Screen.Size).With(
            Frames.Plain(Width, Height).At(-190, 130).With(
                Frames.Ribbon("수상작", 300).At(0, Height / 2 + 4),
                Frames.Well("PicWell", Picture + 24, Picture + 24).At(-210, -10).With(
                    Texts.Figure("NoPic", "?").Colored(Palette.Hint)),
                new Node("PicContainer").At(-210, -10).With(
                    Pictures.Slot("Pic", Picture).Into(out var pic),
                    new Button().On("Zoom").Sized(Picture, Picture).Into(out var zoom)).Into(out var picContainer),
                Texts.Body("Nickname").Colored(Palette.BerryShade).Sized(Column, 0).At(ColumnX, 100).Into(out var nickname),
                Frames.Well("MsgWell", Column + 16, 200).At(ColumnX, -30).With(
                    Texts.Note("Msg").Wrapped(Column - 24, 184).Into(out var msg))),
            Frames.Cover("BicPic", Palette.Dim.WithOpacity(0.7f)).And(new Button()).Hidden().With(
                Frames.Well("Well", 580, 580),
                Pictures.Slot("Pic", 540).Into(out var bicPic)).Into(out var bicContainer));
        // Both picture slots are handed over, the small one and the large one, each with the
        // container that holds it.
        var win = new RPAwardsViewUI
        {
            nickname = nickname,
            msg_tx = msg,
            pic = pic,
            picContainer = picContainer,
            bicPic = bicPic,
            bicPicContainer = bicContainer.Node,
        }.On(window);
        // The taps are bound here because the buttons are made before the component whose methods
        // they call.
        zoom.OnTap(win.OnClickShowBicPic);
        // The button lies on the whole cover, so a tap on the dimmed area closes the enlarged
        // picture.
        bicContainer.Node.Require<Button>().OnTap(win.OnClickHideBicPic);
        return win;
    }

    [Prefab(Newspaper.Path)]
    private static Newspaper Paper()
    {
        // Only the interview text is left empty; its top pivot keeps the first line in place and
        // lets longer text grow downwards.
        var window = Frames.Window("Newspaper",
            Pictures.Drawing("Awards/newspaper").Named("Win").Solid().With(
                Texts.Figure("Masthead", "누비 일보").At(0, 198),
                Texts.Heading("Headline", "롤링 페이퍼 시상식, 기타 소리와 함께 막 내려").Sized(620, 0).At(0, 136),
                Texts.Note("Caption", "무대에 오른 누비 작가").Colored(Palette.Hint).At(-150, -128),
                Texts.Body("Label", "수상 소감").Colored(Palette.BerryShade).At(170, 80),
                Texts.Body("Interview").Wrapped(270, 240).Aligned(Pivots.Top).At(170, 50).Into(out var interview),
                Buttons.Close().At(316, 216)));
        return new Newspaper { interview_tx = interview }.On(window);
    }
}
