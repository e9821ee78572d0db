namespace Nubi.Game;

/// <summary>One pot. The countdown ends when its plant is grown.</summary>
public sealed class PlantData : TimerData
{
    public string uid = "";
    public int seed_id; // 0 while the pot is empty
    public PlantState state;
    public List<ItemData> result = []; // the harvest

    public PlantData(string uid) => (this.uid, endTime) = (uid, "");

    /// <summary>A record as the save holds it.</summary>
    public PlantData() { }

    public void SetSeed(SeedItemInfo info)
    {
        seed_id = info.id;
        state = PlantState.Growing;
        SetEndTime(info.growingSec);
    }

    public void Harvest()
    {
        state = PlantState.Ready;
        FinishTimer();
        result.Clear();
        seed_id = 0;
    }

    public SeedItemInfo? GetSeedInfo() => ItemManager.Instance.GetInfo(seed_id) as SeedItemInfo;
}
