/*
 * Shows one pot's progress and hands out its harvest. SHOW loads the window and Init binds the
 * pot, after which UpdateUI picks the view from the pot's state. While the seed grows, a countdown
 * refreshes the time once a second and calls UpdateUI again when no time is left. Pressing the
 * reward button adds the drawn items to the main inventory, calls Plant.Harvest and closes the
 * window.
 */
namespace Nubi.Game;

/// <summary>The pot's window: how long the seed still needs, or the harvest and the button that takes it.</summary>
public sealed class PlantWin : SlotContainerUI
{
    public const string Path = "Plants/PlantWin";

    public required Label title_tx;
    public required Node growingArea;
    public required Image icon;
    public required Label leftTime_txt;
    public required Node harvestArea;
    public required Button reward_btn;

    /// <summary>Says so when the plant gave nothing this time.</summary>
    public required Node emptyHarvest;

    private Plant? plant;
    private Routine? countdown;

    public static PlantWin SHOW(Plant plant)
    {
        var window = LOAD<PlantWin>(Path);
        window.Show();
        window.Init(plant);
        return window;
    }

    public void Init(Plant pot)
    {
        plant = pot;
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (plant == null)
            return;
        var data = plant.data;
        // A pot whose time ended turns from Growing to Reward here, before the areas and texts
        // below are chosen by state. In Ready both areas stay hidden and the title is left as it
        // was.
        if (data.state == PlantState.Growing && data.HasFinishedTime())
            data.state = PlantState.Reward;
        growingArea.Active = data.state == PlantState.Growing;
        harvestArea.Active = data.state == PlantState.Reward;
        var name = plant.info?.GetName() ?? "";
        // A refresh while growing starts a new countdown, so the earlier one is stopped first;
        // otherwise repeated calls would leave several writing the same label.
        countdown?.Stop();
        if (data.state == PlantState.Growing)
        {
            title_tx.Text = $"{name} 성장 중...";
            icon.Sprite = plant.info?.GetIcon();
            countdown = Run(Countdown(data));
        }
        else if (data.state == PlantState.Reward)
        {
            title_tx.Text = $"{name} 성장 완료!";
            Log.Info($"plant.data.result - {string.Join(", ", data.result.Select(item => $"{item.info_id} x{item.stackCnt}"))}");

            // Drawn once and kept, so that closing the window does not draw again; an empty draw is tried again next time.
            if (data.result.Count == 0 && plant.info != null)
                data.result = plant.info.GetRewards();
            Init(data.result);
            emptyHarvest.Active = data.result.Count == 0;
        }
    }

    public void OnClickReward()
    {
        if (plant == null)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
        foreach (var entry in plant.data.result)
        {
            // AddToInventory is called once per unit, so a stack of 3 makes three calls; an id
            // without info adds nothing.
            for (var unit = 0; unit < entry.stackCnt; unit++)
                ItemManager.Instance.GetInfo(entry.info_id)?.AddToInventory(InventoryNames.MAIN);
        }

        plant.Harvest();
        Close(noAnimation: false);
    }

    private IEnumerable<Wait> Countdown(PlantData data)
    {
        while (true)
        {
            leftTime_txt.Text = $"남은 시간 : {data.GetLeftTime()}";
            yield return Wait.Seconds(1);
            if (!data.HasLeftTime())
            {
                UpdateUI();
                yield break;
            }
        }
    }
}
