namespace Nubi.Game;

/// <summary>One pot. The countdown ends when its plant is grown.</summary>
public sealed class PlantData : TimerData
{
    public string uid = "";
    public int seed_id; // 0 while the pot is empty
    public PlantState state;
    public List<ItemData> result = []; // the harvest
}
