/*
 * Builds the rows that the follow window's lists create per user, and the button that asks for
 * more. Each row is a tappable button with its parts laid on a body image, placed by offsets from
 * the row's left and right edges. The builders hand the parts to a slot component, which fills
 * them in later from the user's data, and Wired connects the taps last, once the slot exists.
 */
namespace Nubi.Game;

/// <summary>The rows of the follow window: a user, a ranked user, and the "more" row of the ranking.</summary>
internal static class FollowSlotTemplates
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Left and Right,
    /// which would otherwise come out as 0.
    /// </summary>
    private static readonly float RowWidth = Lists.RowWidth(UserTabsTemplates.PageWidth);
    public static readonly float Left = -RowWidth / 2;
    public static readonly float Right = RowWidth / 2;

    private const float RowHeight = 96;
    private const float PicSize = 64;
    private static readonly Box PicFrame = new(Palette.White, 12) { Outline = Look.InkLine };

    public static FollowListSlot Slot()
    {
        var row = Row("FollowListSlot", out var body);
        body.With(
            Picture(Left + 54, out var pic),
            Texts.Body("Nickname").Aligned(Pivots.Left).Sized(420, 0).At(Left + 104, 0).Into(out var nickname),
            Upload(Right - 190, out var upload).Into(out var mark),
            Search(out var search));
        // The pill and the search button go in as nodes because UpdateUI switches them on and off:
        // the pill with the upload text, the button with the market.
        var slot = new FollowListSlot
        {
            pic = pic,
            nickname_tx = nickname,
            lastupload_tx = upload,
            uploadMark = mark.Node,
            searchBtn = search.Node,
        }.On(row);
        return Wired(slot, row, search);
    }

    public static FollowListSlot_ranking RankingSlot()
    {
        // The rank column pushes the picture and nickname 70 to the right of their places in the
        // plain row, and the nickname narrows from 420 to 280 to leave room for the followers.
        var row = Row("FollowListSlot", out var body);
        body.With(
            Texts.Heading("Rank").Colored(Palette.BerryShade).Sized(76, 0).At(Left + 44, 0).Into(out var rank),
            Picture(Left + 124, out var pic),
            Texts.Body("Nickname").Aligned(Pivots.Left).Sized(280, 0).At(Left + 174, 0).Into(out var nickname),
            new Node("Followers").At(Right - 284, 0).With(
                Pictures.Icon("heart", 30).At(-28, 0),
                Texts.Body("Text").Aligned(Pivots.Left).Sized(86, 0).At(-8, 0).Into(out var followers)),
            Upload(Right - 142, out var upload).Into(out var mark),
            Search(out var search));
        // ui is not set here; the slot looks for its IRankingUI among the nodes above it, which it
        // has only once it is in the list.
        var slot = new FollowListSlot_ranking
        {
            rank_tx = rank,
            pic = pic,
            nickname_tx = nickname,
            follow_tx = followers,
            lastupload_tx = upload,
            uploadMark = mark.Node,
            searchBtn = search.Node,
        }.On(row);
        return Wired(slot, row, search);
    }

    /// <summary>
    /// Carries no FollowListSlot, which is how the container tells it from a user row and leaves it
    /// in place when the rows are replaced.
    /// </summary>
    public static Button More() =>
        Buttons.Blank("NextBtn", Tone.Secondary, RowWidth, 64).With(
            Texts.Body("Text", FollowTerms.More).At(-16, 4),
            Pictures.Icon("chevron", 28).Rotated(-90).At(44, 4));

    /// <summary>A player's row, on the body of which the row's parts are laid.</summary>
    public static Button Row(string name, out Image body)
    {
        var button = new Button().On(name).Sized(RowWidth, RowHeight);
        button.With(Pictures.Shape("Bg", new Pillow(Tone.Secondary), RowWidth, RowHeight).Into(out body));
        return button;
    }

    /// <summary>
    /// Returns the frame for the layout and hands out the inner image, whose sprite the slot
    /// replaces. The frame is 64 + 10 = 74 wide, a margin of 5 on each side.
    /// </summary>
    public static Image Picture(float x, out Image pic) =>
        Pictures.Shape("Frame", PicFrame, PicSize + 10, PicSize + 10).At(x, 2).With(
            Pictures.Slot("Pic", PicSize).Into(out pic));

    // How long ago the user last put a sketch up, on a mint pill that hides when they never did.
    private static Image Upload(float x, out Label text) =>
        Pictures.Shape("LastUpload", Look.Pill(Color.Lerp(Palette.White, Palette.Mint, 0.5f)), 120, 36).At(x, 2).With(
            Texts.Note("Text").Sized(108, 0).Into(out text));

    private static Button Search(out Button search) =>
        Buttons.Round("SearchBtn", "find", Tone.Secondary, 52).At(Right - 48, 2).Into(out search);

    /// <summary>
    /// Generic, so that the ranking row comes back as its own type and fits its list's prefab.
    /// </summary>
    private static T Wired<T>(T slot, Button row, Button search) where T : FollowListSlot
    {
        row.OnTap(() => UIAction.Click(row, slot.OnClick));
        search.OnPress(slot.OnClickSearchPic);
        return slot;
    }
}
