using System.Globalization;

namespace Nubi.Game;

/// <summary>The prizes of a box with their chances, and, when opened from the bag, the button that opens it.</summary>
public sealed class RandomBoxUI : UI
{
    public const string Path = "Shop/RandomBoxUI";

    /// <summary>Four everyday prizes and a rare fifth.</summary>
    public static readonly float[] DefaultRates = [0.2375f, 0.2375f, 0.2375f, 0.2375f, 0.05f];

    public float[] rates = DefaultRates;
    public required Node openBtn;

    /// <summary>Stands where the open button would, when the box is only looked at.</summary>
    public required Node hint;
    public required Node prizeList;
    public required Func<Node> prizeLine;
    public required Label title_tx;
    public RandomBoxItem? item;
    public ItemData? data;

    public static RandomBoxUI SHOW(RandomBoxItem item)
    {
        var window = LOAD<RandomBoxUI>(item.randomBoxUI);
        window.Init(item);
        return window;
    }

    public static RandomBoxUI ShowWithOpenBtn(RandomBoxItem item, ItemData data)
    {
        var window = LOAD<RandomBoxUI>(item.randomBoxUI);
        window.InitWithOpenBtn(item, data);
        return window;
    }

    /// <summary>The first prize whose running sum of chances passes the draw; the last when none does.</summary>
    public static int IndexOf(float draw, IReadOnlyList<float> rates)
    {
        // Summed as decimals, so that a draw of exactly 0.95 is not passed by a sum that float rounding made 0.95000005.
        var sum = 0m;
        for (var index = 0; index < rates.Count; index++)
        {
            sum += (decimal)rates[index];
            if (sum > (decimal)draw)
                return index;
        }

        return Math.Max(0, rates.Count - 1);
    }

    public void Init(RandomBoxItem box)
    {
        item = box;
        data = null;
        openBtn.Active = false;
        hint.Active = true;
        title_tx.Text = box.GetName();
        prizeList.DestroyChildren();
        foreach (var (index, prize) in box.targetItemInfo.Index())
        {
            var line = Utility.CreateInstance(prizeLine, prizeList);
            line.Child("Icon").Require<Image>().Sprite = prize?.GetIcon();
            line.Child("Name").Require<Label>().Text = prize?.GetName() ?? "";
            var rate = index < rates.Length ? rates[index] : 0;
            line.Child("Chance").Require<Label>().Text = InWords(rate);
            line.Child("Percent").Require<Label>().Text = string.Format(CultureInfo.InvariantCulture, "{0:0.##}%", rate * 100);
        }
    }

    public void InitWithOpenBtn(RandomBoxItem box, ItemData record)
    {
        Init(box);
        data = record;
        openBtn.Active = true;
        hint.Active = false;
    }

    public void OnClickOpenBtn()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.PIYOK);
        UIAction.Click(openBtn, Open);
    }

    public void GetRandomItem()
    {
        var prize = item!.targetItemInfo[GetRandomIndex()];
        if (prize == null)
            Log.Error($"the box {item.id} has no such prize");
        else
            RewardWin.SHOW([new RewardInfo(RewardType.ITEM, 1, prize)]);
        CloudManager.Instance.SaveForced();
    }

    public int GetRandomIndex()
    {
        var draw = App.Random.Value;
        Log.Info($"ranf = {draw.ToString(CultureInfo.InvariantCulture)}");
        return IndexOf(draw, rates);
    }

    // Only a box still in the bag opens, so a second press or a second window of the same box draws nothing.
    private void Open()
    {
        var main = InventoryManager.Instance.GetInventory(InventoryNames.MAIN);
        if (IsClosing || item == null || data == null || !main.HasItem(data))
            return;
        InventoryManager.Instance.HideUI();
        GetRandomItem();
        main.Remove(data.uid);
        OnClickClose();
    }

    private static string InWords(float rate) => rate switch
    {
        >= 0.2f => "자주 나와요",
        >= 0.1f => "가끔 나와요",
        > 0 => "아주 드물게 나와요",
        _ => "안 나와요",
    };
}
