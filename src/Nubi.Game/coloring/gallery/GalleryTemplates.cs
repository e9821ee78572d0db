/*
 * Builds the node trees of the design list and of the gallery, with their slots and pages, and
 * binds them to their components. Each method lays out the nodes first, collects the needed ones
 * through Into or by child name, and then makes the component that holds them. The windows pass
 * the slot and page methods on as factories, so a slot or page is built only when one is asked
 * for.
 */
namespace Nubi.Game;

internal static class GalleryTemplates
{
    private const float ListWidth = 860;
    private const float PagerWidth = 828;
    /// <summary>
    /// Page hangs its grid from this height, so both rows of 150 and the gap between them have to
    /// fit into it.
    /// </summary>
    private const float PagerHeight = 330;
    private static readonly Vector2 SelectSlot = new(174, 200);
    private static readonly Vector2 GallerySlot = new(98, 150);
    /// <summary>
    /// The three backgrounds differ only in tint, so swapping them in CRSelectSlotUI changes
    /// neither shape nor outline.
    /// </summary>
    private static readonly Box NormalBg = new(Palette.Paper, Measures.Radius) { Outline = Look.InkLine };
    private static readonly Box DevilBg = new(Color.Lerp(Palette.Paper, Palette.Berry, 0.3f), Measures.Radius) { Outline = Look.InkLine };
    private static readonly Box CustomBg = new(Color.Lerp(Palette.Paper, Palette.Mint, 0.45f), Measures.Radius) { Outline = Look.InkLine };
    /// <summary>
    /// Drawn larger than the picture it frames: 86 for 78 leaves 4 on each side, 128 for 116 leaves
    /// 6.
    /// </summary>
    private static readonly Box PictureWell = new(Palette.White, 10) { Outline = Look.InkLine };

    [Prefab(CRSelectUI.Path)]
    public static CRSelectUI Select()
    {
        // The empty text starts hidden, and CRSelectUI.Init shows it when the list has no slots.
        var window = Frames.Window("CRSelectUI",
            Frames.Titled("도안 고르기", ListWidth + 2 * Measures.Margin, 600).With(
                Frames.Page(ListWidth, 524).At(0, -14).With(
                    Lists.Grid("List", ListWidth, 518, SelectSlot).Into(out var list),
                    Texts.Body("Empty", "칠할 도안이 없어요. 새 도안을 구해 볼까요?").Colored(Palette.Hint).Hidden().Into(out var empty))));
        return new CRSelectUI { slot_prefab = SelectSlotTemplate, slot_target = list.Content, empty = empty.Node }.On(window);
    }

    [Prefab(CS_Gallery.Path)]
    public static CS_Gallery Gallery()
    {
        // One text a tab, in the order of the TAB constants, as the tab number picks it below.
        string[] nothing = ["아직 받은 도안이 없어요.", "아직 내 그림이 없어요. 빈 도화지에 그려 보세요!", "아직 완성한 산 도안이 없어요."];
        var views = Enumerable.Range(0, 3).Select(tab =>
            new Node($"Gallery{tab}").At(0, 22).With(
                Lists.Pager("Pager", PagerWidth, PagerHeight, out _),
                Texts.Body("Empty", nothing[tab]).Colored(Palette.Hint).Hidden())).ToArray();
        // Views, tab names and chips come in threes in the same order, so a new tab needs an entry
        // in each of them.
        var window = Frames.Window("CS_Gallery",
            Frames.Titled("갤러리", 1000, 620).With(
                Frames.Page(940, 440).At(0, -10).With(views),
                Tabs.Strip(150, "도안", "내 그림", "산 도안").At(-446, 211).Into(out var tabs),
                new Node("SubTabs").With(Tabs.Chips(84), Tabs.Chips(84), Tabs.Chips(84)).Into(out var subTabs),
                Frames.Well("Collected", 260, 48).At(-326, -268).With(
                    Texts.Body("Caption", "모은 도안").Aligned(Pivots.Left).At(-110, 0),
                    Texts.Body("Count").Aligned(Pivots.Right).Sized(100, 0).At(110, 0).Into(out var collected))));

        // Finds the parts by name, so a change to the name of a Pager, View, Bullets or Empty node
        // has to be made here as well.
        var snaps = views.Select(view => view.Child("Pager/View").Require<HorizontalScrollSnap>()).ToArray();
        return new CS_Gallery
        {
            galleryPage_prefab = Page,
            toggle_prefab = Lists.Bullet,
            contents_list = [.. snaps.Select(snap => snap.Node.Require<ScrollView>().Content)],
            pagenation_list = [.. views.Select(view => view.Child("Pager/Bullets"))],
            scroller_list = snaps,
            gallery = views,
            empty_list = [.. views.Select(view => view.Child("Empty"))],
            collected_tx = collected,
            tab = tabs,
            sub_tabs_container = subTabs,
            slot_prefab = GallerySlotTemplate,
            slot_target = subTabs,
        }.On(window);
    }

    private static CS_GalleryPage Page()
    {
        // Narrower than the page, so that the arrows stand clear of it and a neighbouring page's edge never shows.
        var width = 7 * GallerySlot.X + 6 * Measures.Gap;
        // Seven slots of 98 are 686 wide plus six gaps; starting half of that to the left centres
        // the grid, and 14 slots fill two rows.
        var grid = new GridLayout(7, GallerySlot, Measures.Gap).On("Container").Pivoted(Pivots.TopLeft).At(-width / 2, PagerHeight / 2 - 10);
        return new CS_GalleryPage { container = grid.Node, slot_prefab = GallerySlotTemplate }
            .On(new Node("Page").Sized(PagerWidth, PagerHeight).With(grid));
    }

    private static CS_GalleryPageSlot GallerySlotTemplate()
    {
        // Starts as not yet collected: picture and title stay hidden until UpdateUI meets a
        // collected entry.
        var button = new Button().On(Pictures.Shape("Slot", NormalBg, GallerySlot.X, GallerySlot.Y)).With(
            Pictures.Shape("Well", PictureWell, 86, 86).At(0, 22),
            Pictures.Slot("Img", 78).At(0, 22).Hidden().Into(out var img),
            Texts.Small("Text").Wrapped(GallerySlot.X - 8, 48).At(0, -48).Hidden().Into(out var title),
            new Node("NotYet").With(
                Texts.Figure("Mark", "?").Colored(Palette.Stone).At(0, 22),
                Texts.Small("Text", "아직").Colored(Palette.Hint).At(0, -48)).Into(out var notYet));
        var slot = new CS_GalleryPageSlot { img = img, title = title, notYet_icon = notYet }.On(button);
        button.OnTap(slot.OnClick);
        return slot;
    }

    private static CRSelectSlotUI SelectSlotTemplate()
    {
        var (width, height) = (SelectSlot.X, SelectSlot.Y);
        var button = new Button().On("Slot").Sized(SelectSlot).With(
            Pictures.Shape("Bg", NormalBg, width, height).Into(out var bg),
            new Node("IconContainer").At(0, 24).With(
                Pictures.Shape("Well", PictureWell, 128, 128),
                Pictures.Slot("Icon", 116).Into(out var icon),
                CRSizeTemplate.Build().At(52, 56).Into(out var size)),
            Texts.Note("Name").Wrapped(width - 16, 48).At(0, -70).Into(out var name),
            Marks.New().At(-60, 88).Hidden().Into(out var newMark));
        // All three backgrounds go along, because UpdateUI can pick one only once it knows the
        // design.
        var slot = new CRSelectSlotUI
        {
            normal_bg = NormalBg,
            devil_bg = DevilBg,
            custom_bg = CustomBg,
            icon = icon,
            bg = bg,
            name_tx = name,
            new_mark = newMark.Node,
            cRSize = size,
        }.On(button);
        button.OnTap(() => UIAction.Click(button, slot.OnClick));
        return slot;
    }
}
