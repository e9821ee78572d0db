/*
 * Builds the profile window in three steps: the frame with column and board, the sticker paper
 * that goes into the scroll view, and the ProfileUI that receives the controls of both. Handlers
 * are connected last, because they are methods of that finished component. Controls for the
 * player's own profile and for someone else's share places in the column, so they are handed over
 * in separate groups and must not be visible together.
 */
namespace Nubi.Game;

/// <summary>The profile: the picture, the name and the numbers in a column on the left, the sticker board on the right.</summary>
internal static class ProfileTemplate
{
    private const float X = ProfileLayout.ColumnX;
    /// <summary>
    /// Two chips and the gap between them fill the column exactly.
    /// </summary>
    private const float ChipWidth = (ProfileLayout.ColumnWidth - Measures.Gap) / 2;
    /// <summary>
    /// Distance of a chip's centre from the column's: the two centres lie ChipWidth + Gap apart,
    /// which leaves one gap between the edges.
    /// </summary>
    private const float ChipX = (ChipWidth + Measures.Gap) / 2;
    private const float ViewWidth = ProfileLayout.BoardWidth;
    private const float ViewHeight = ProfileLayout.BoardViewHeight;
    /// <summary>
    /// Centres the room on the part of the paper seen before scrolling, then lifts it by one gap.
    /// Measured from the paper's middle, that is 1500 / 2 - 576 / 2 = 462, plus the gap.
    /// </summary>
    private const float RoomY = ProfileLayout.PaperHeight / 2 - ViewHeight / 2 + Measures.Gap;
    /// <summary>
    /// Shared by the editor row and by the follow and unfollow buttons, of which one at a time can
    /// be shown; LowerRowY is shared likewise by withdraw and search.
    /// </summary>
    private const float UpperRowY = -196;
    private const float LowerRowY = -268;

    [Prefab(ProfileUI.Path)]
    private static ProfileUI Build()
    {
        var paperWidth = Lists.RowWidth(ViewWidth);
        // The number wells are 60 high and their rows 68 apart (14, -54, -122), so 8 units stay
        // between them. The brush button sits over the lower right corner of the picture well. The
        // sticker button's offsets, 110 and 28, are half its size, which puts it one gap from the
        // left and lower edges of the view. The loading cover is 580 high at -32 and so reaches up
        // to 258 of 330, leaving the top 72 units of the frame uncovered.
        var window = Frames.Window("ProfileUI",
            Frames.Titled("헬장터 프로필", ProfileLayout.Width, ProfileLayout.Height).At(0, ProfileLayout.Y).With(
                Frames.Well("PicWell", 176, 176).At(X, 206).With(
                    Pictures.Slot("Pic", 156).Into(out var pic)),
                Buttons.Round("EditPic", "brush", Tone.Primary, 52).At(X + 84, 136).Into(out var editPic),
                Buttons.Text("Report", "신고", Tone.Back, 76, 40).At(X - 128, 270).Into(out var report),
                Texts.Heading("Name").Wrapped(ProfileLayout.ColumnWidth - 16, 64).At(X, 84).Into(out var name),
                Stat("Uploaded", "올린 그림", -ChipX, 14, out var uploaded),
                Stat("Sold", "팔린 그림", ChipX, 14, out var sold),
                Stat("Rating", "평균 별점", -ChipX, -54, out var rating),
                Stat("Rates", "별점 수", ChipX, -54, out var rates),
                Stat("Money", "번 돈", -ChipX, -122, out var money),
                Stat("Followers", "구독자", ChipX, -122, out var followers),
                Buttons.Row(
                    Buttons.Text("NicknameBtn", "이름 바꾸기", Tone.Secondary, ChipWidth, 56).Into(out var nickname),
                    Buttons.Text("SkinBtn", "시장 옷", Tone.Secondary, ChipWidth, 56).Into(out var skin)).Named("Editors")
                    .At(X, UpperRowY).Into(out var editorRow),
                Buttons.Text("WithdrawBtn", "수익 받기", Tone.Primary, ProfileLayout.ColumnWidth).At(X, LowerRowY).Into(out var withdraw),
                Buttons.Text("FollowBtn", "구독하기", Tone.Hero, ProfileLayout.ColumnWidth).At(X, UpperRowY).Hidden().Into(out var follow),
                Buttons.Text("UnfollowBtn", "구독 중", Tone.Secondary, ProfileLayout.ColumnWidth).At(X, UpperRowY).Hidden()
                    .Into(out var unfollow),
                Buttons.Text("SearchBtn", "이 가게 구경", Tone.Secondary, ProfileLayout.ColumnWidth).At(X, LowerRowY).Into(out var search),
                new Node("Board").At(ProfileLayout.BoardX, ProfileLayout.BoardY).With(
                    Frames.Page(ViewWidth, ViewHeight),
                    Lists.Column("View", ViewWidth, ViewHeight).Into(out var view),
                    Buttons.Text("StickerBtn", "스티커 붙이기", Tone.Hero, 220, 56)
                        .At(Measures.Gap + 110 - ViewWidth / 2, Measures.Gap + 28 - ViewHeight / 2).Into(out var stickers)),
                Image.Flat(Palette.Paper.WithOpacity(0.85f)).On("Loading").Sized(ProfileLayout.Width - 16, ProfileLayout.Height - 80)
                    .At(0, -32).Solid().Hidden().With(
                        Gauges.Spinner()).Into(out var loading)));
        // Room and empty note share one position, so the note appears where the stickers would be.
        // The paper is taller than the view, which is what gives the board its scrolling.
        var paper = new Image(Pictures.Load("Stickers/board_tile")) { Mode = ImageMode.Tiled }.On("Paper")
            .Sized(paperWidth, ProfileLayout.PaperHeight).With(
                new StickerRoom { stickerRoomName = StickerRoomName.Profile }.On("Room").At(0, RoomY).Into(out var room),
                new Node("EmptyBoard").At(0, RoomY).Hidden().Into(out var empty).With(
                    Pictures.Drawing("Stickers/star").Faded(0.5f).At(0, 40),
                    Texts.Body("Text", "아직 붙인 스티커가 없어요.").Colored(Palette.Hint).At(0, -30)));
        // The paper goes into the view's content and not into the view itself, so that it moves
        // with the scrolling.
        view.Content.Add(paper);
        // The editors array holds nodes, so hiding editorRow takes the name and skin buttons with
        // it; they need no entries of their own.
        var ui = new ProfileUI
        {
            pic = pic,
            noPic = Pictures.Load("Stickers/no_picture"),
            name_tx = name,
            totalPic_tx = uploaded,
            avRating_tx = rating,
            rateCnt_tx = rates,
            sellCnt_tx = sold,
            sellMoney_tx = money,
            following_tx = followers,
            editors = [editPic.Node, editorRow.Node, withdraw.Node, stickers.Node],
            others = [search.Node],
            stickerRoom = room,
            scrollRect = view,
            emptyBoard = empty,
            followBtn = follow.Node,
            unfollowBtn = unfollow.Node,
            loading = loading.Node,
            withdrawBtn = withdraw,
            reportBtn = new ReportBtn().On(report),
        }.On(window);
        editPic.OnPress(ui.OnClickEditPic);
        nickname.OnPress(ui.OnClickChangeNickname);
        skin.OnPress(ui.OnClickChangeSkin);
        withdraw.OnPress(ui.OnClickWithdrawAll);
        stickers.OnPress(ui.OnClickStickerUI);
        follow.OnTap(ui.OnClickAddFollow);
        unfollow.OnTap(ui.OnClickRemoveFollow);
        search.OnPress(ui.OnClickSearchPic);
        // The report button has its own component, so its press goes there and not to a method of
        // ProfileUI.
        report.OnPress(ui.reportBtn.OnClick);
        // Keeps the empty note in step with the room: whenever the room raises Changed,
        // ChkEmptyBoard runs again.
        room.Changed += ui.ChkEmptyBoard;
        return ui;
    }

    // One of the numbers: a caption above its value, on a well.
    private static Image Stat(string name, string caption, float x, float y, out Label value) =>
        Frames.Well(name, ChipWidth, 60).At(X + x, y).With(
            Texts.Small("Caption", caption).Colored(Palette.Cocoa).Sized(ChipWidth - 16, 0).At(0, 14),
            Texts.Body("Value").Sized(ChipWidth - 16, 0).At(0, -11).Into(out value));
}
