/*
 * Takes the player's bet and hands it to the race with the drawn conditions. OnCreated finds the
 * nodes and gives each slot its window, which Init relies on when it draws a condition per slot
 * and clears the choice. OnClickSlot records selectedIdx and repaints the cards; OnClickSelect
 * passes it on to RaceStageUI.
 */
namespace Nubi.Game;

/// <summary>The betting window of the insect race: three cards, each racer with a condition drawn for this race.</summary>
public sealed class RacePlayerSelectUI : UI
{
    public const string Path = "HamGame/RacePlayerSelectUI";

    public static readonly string[] NAMES = ["꽁벌레", "바퀴쨩", "캣강구"];
    public static readonly string[] CONDITION_NAMES = ["최악!", "나쁨", "보통", "좋음", "최고!", "100년에 한번 나올까말까한 최고!!"];

    public List<RacePlayerSelectSlot> slots = [];
    public Node selectBtn = null!;
    public Label ham_tx = null!;
    public int selectedIdx = -1;
    /// <summary>
    /// Indexed by racer, with values from 1 to 6.
    /// </summary>
    public int[] conditions = [];
    public string[] hamMsg = ["인생 한방을 좋아하는구먼!", "바퀴쨩은 씩씩해서 믿을 수 있다네!", "최고의 선택일세!"];

    public static void SHOW() => LOAD<RacePlayerSelectUI>(Path).Show();

    /// <summary>The condition k shown on a card: the best of all one time in twenty, otherwise any of the other five.</summary>
    public static int GetRandomCondition(Chance chance) => chance.Value < 0.05f ? 5 : chance.Range(0, 5);

    public string GetHamMsg(int i) => hamMsg[i];

    public override void Init()
    {
        selectedIdx = -1;
        selectBtn.Active = false;
        conditions = new int[slots.Count];
        for (var i = 0; i < slots.Count; i++)
        {
            var k = GetRandomCondition(App.Random);
            // Cards count from 0, the race from 1. The rare k = 5 becomes 6, above
            // RacePlayer.MAX_CONDITION, which means no falls and 1 more speed.
            conditions[i] = k + 1;
            slots[i].Init(i, k);
        }
    }

    public void OnClickSlot(int idx)
    {
        if (IsClosing)
            return;
        selectedIdx = idx;
        selectBtn.Active = true;
        ham_tx.Text = GetHamMsg(idx);
        foreach (var slot in slots)
        {
            if (slot.idx == idx)
                slot.SelectSlot();
            else
                slot.UnselectSlot();
        }
    }

    public void OnClickSelect()
    {
        // Without a choice, -1 would reach RaceStageUI and index its racers; a second tap during
        // the closing would open another race.
        if (IsClosing || selectedIdx < 0)
            return;
        Close(noAnimation: false);
        RaceStageUI.SHOW(selectedIdx, conditions);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        selectBtn = winFrame.Child("SelectBtn");
        ham_tx = winFrame.Child("HamDeco/Text").Require<Label>();
        slots = [.. winFrame.Child("Slots").Children.Select(child => child.Require<RacePlayerSelectSlot>())];
        foreach (var slot in slots)
            slot.ui = this;
    }
}
