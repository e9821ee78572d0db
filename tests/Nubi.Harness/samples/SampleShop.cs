/*
 * Builds a whole list window in code and fills it with made-up goods. Open hands Build to the
 * object manager, which shows the window, and only then calls Init with the items. Build joins the
 * node tree to the TabUI members and gives Slot.Build as the maker of slots. A tap on a card goes
 * from the slot to OnSelect, and each slot's UpdateUI reads the shop's selected slot to mark its
 * card.
 */
namespace Nubi.Harness;

/// <summary>A tabbed list window made of the whole kit, for pictures, the benchmark and the tests of the list widgets.</summary>
public sealed class SampleShop : TabUI
{
    /// <summary>
    /// Good picks an entry by Id % 7, so ids repeat the list: id 9 gives entry 2, the deodeok. Ids
    /// must not be negative.
    /// </summary>
    private static readonly (string Name, string Icon)[] Goods =
    [
        ("깜짝 선물", "gift"), ("새 팔레트", "palette"), ("햇더덕 한 뿌리", "deodeok"), ("토실토실 알밤", "chestnut"),
        ("딸기맛 사탕", "candy"), ("탐정 돋보기", "find"), ("반짝이 가루", "sparkle"),
    ];

    /// <summary>Each tab and sub-tab that it was asked to show.</summary>
    public List<(int Tab, int Sub)> Views { get; } = [];

    /// <summary>Opens it over the current scene, with that many cards.</summary>
    public static SampleShop Open(int cards)
    {
        var shop = GameManager.Instance.ObjMgr.ShowObject(Build);
        // Ids run from 0 to cards - 1; zero cards gives an empty list.
        shop.Init([.. Enumerable.Range(0, cards).Select(IItem (id) => new Good(id))]);
        return shop;
    }

    public override void OnSelect(SlotUI slot)
    {
        base.OnSelect(slot);
        // The base call handles the tap first, because Slot.UpdateUI compares itself with
        // slectedSlot.
        RefreshSlots();
    }

    protected override void UpdateSubTab_view(int tabIdx, int subIdx) => Views.Add((tabIdx, subIdx));

    private static SampleShop Build()
    {
        // The out variables catch inner nodes while the tree is being built, so that the lines
        // below can wire them without searching by name.
        var window = Frames.Window("SampleShop",
            Frames.Titled("햄부상 상점", 840, 640).With(
                Frames.Page(800, 460).At(0, -10).With(
                    new Node("SubTabs").At(-380, 196).Into(out var subTabs).With(
                        Tabs.Chips(84, "전체", "바닥", "벽", "소품"),
                        Tabs.Chips(84),
                        Tabs.Chips(84, "전체", "푸딩", "떡")),
                    Texts.Note("Filter", "산 것 숨기기").Aligned(Pivots.Right).At(296, 196),
                    Fields.Switch("Hide").At(344, 196),
                    Lists.Grid("List", 796, 402, Card.Size).At(0, -27).Into(out var list)),
                Tabs.Strip(120, "가구", "옷", "간식").At(-376, 221).Into(out var tabs),
                Fields.Text("Search", 232, "이름으로 찾기").At(284, 252),
                Gauges.Bar("Collected", 260, 28, out var fill, out var percent).At(-266, -280).Into(out var gauge),
                Buttons.Row(
                    Buttons.Text("Refresh", "새로 고침", Tone.Secondary, 140, 52).Into(out var refresh),
                    Buttons.Text("Try", "꾸며 보기", Tone.Secondary, 140, 52),
                    Buttons.Text("Buy", "살래요", Tone.Hero, 140, 52)).Pivoted(Pivots.Right).At(400, -280)),
            Gauges.Counter("Gold", "coin", 164, out var gold).At(540, 306));

        gold.Text = helper.ToBigNumber(12480.0);
        refresh.Interactable = false;
        new Bar { bar = fill, expTxt = percent }.On(gauge).UpdateBar(12, 40);
        return new SampleShop { slot_prefab = Slot.Build, slot_target = list.Content, tab = tabs, sub_tabs_container = subTabs }.On(window);
    }

    private sealed record Good(int Id) : IItem
    {
        public int GetId() => Id;

        public string GetName() => Goods[Id % Goods.Length].Name;

        public string GetDesc() => "";

        public Sprite GetIcon() => Pictures.Load($"Icons/{Goods[Id % Goods.Length].Icon}");
    }

    private sealed class Slot(Card card) : SlotUI
    {
        private IItem? good;

        /// <summary>
        /// Looked up at each use, since Build makes the slot before it has a shop above it.
        /// </summary>
        private SampleShop Shop => Node.GetAbove<SampleShop>()!;

        public static Slot Build()
        {
            var card = new Card("Slot");
            var slot = new Slot(card).On(card);
            card.Button.OnTap(() => slot.Shop.OnSelect(slot));
            return slot;
        }

        public override void Init(IItem item)
        {
            good = item;
            card.Show(item);
            // The price grows with the id: id 3 costs 850 + 1050 = 1900. Ids 0, 5, 10 are new and
            // 3, 14, 25 sold out, so id 25 shows both marks.
            card.ShowFoot($"{850 + 350 * item.GetId():N0}", Pictures.Load("Icons/coin"));
            (card.IsNew, card.IsSoldOut) = (item.GetId() % 5 == 0, item.GetId() % 11 == 3);
        }

        public override IItem? GetInfo() => good;

        public override ItemData? GetData() => null;

        public override void UpdateUI() => card.IsSelected = Shop.slectedSlot == this;
    }
}
