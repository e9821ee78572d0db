/*
 * Shows a pot according to its saved PlantData and opens the window that fits its state. View
 * waits for the pot to be bound to a record, then calls Look every second; Look also moves a
 * finished plant from Growing to Reward. SetSeed and Harvest change the record and call Refresh
 * for an immediate look. Ready means an empty pot awaiting a seed, while Reward means a grown
 * plant awaiting harvest.
 */
namespace Nubi.Game;

/// <summary>A placed pot: a mark while empty, a sprout while growing, the grown plant once it is ready to harvest.</summary>
public sealed class Plant : ClickableInteObj
{
    private const float LookSeconds = 1;

    private Node fruit = null!, spring = null!, alert = null!;
    private Node? fruteObj;
    private Routine? co;
    private PlantData? _data;
    private SeedItemInfo? _info;

    private static List<PlantData> records => GameManager.Instance.GameData.plants;

    /// <summary>The pot's record, made the first time that the pot is seen or tapped.</summary>
    public PlantData data => _data ??= records.Find(record => record.uid == Uid) ?? Added(new PlantData(Uid));

    /// <summary>
    /// A null result is not kept, so the record is asked again until it names a seed.
    /// </summary>
    public SeedItemInfo? info => _info ??= data.GetSeedInfo();

    private string Uid => interiorData?.uid ?? throw new InvalidOperationException("The pot stands for no record yet.");

    public void SetSeed(SeedItemInfo seedInfo)
    {
        InventoryManager.Instance.GetInventory(InventoryNames.MAIN).Remove(seedInfo.id);
        data.SetSeed(seedInfo);
        // Drops the previous seed's info, or the new plant would grow up with the old one's
        // template.
        _info = null;
        Refresh();
    }

    public void Harvest()
    {
        data.Harvest();
        Refresh();
    }

    public override void ActionClick()
    {
        // An unbound pot has no uid, and reading data would throw.
        if (interiorData == null)
            return;
        if (data.state == PlantState.Ready)
            SetSeedsWin.SHOW(this);
        else
            PlantWin.SHOW(this);
    }

    public override void Init(InteriorData record)
    {
        // The caches belong to the old record and must be looked up again for another one.
        if (record != interiorData)
            (_data, _info) = (null, null);
        base.Init(record);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        fruit = Node.Child("Fruit");
        spring = Node.Child("Spring");
        alert = Node.Child("alert_mark");
    }

    protected override void OnEnabled() => co = Run(View());

    protected override void OnDisabled() => co?.Stop();

    // Shows a change at once, rather than at the next look.
    private void Refresh()
    {
        // A pot out of sight needs nothing, as OnEnabled starts View with a fresh look.
        if (!Node.IsShown)
            return;
        // Without this, each refresh would leave another loop running.
        co?.Stop();
        co = Run(View());
    }

    private IEnumerable<Wait> View()
    {
        // The room binds the pot to its record just after building it.
        while (interiorData == null)
            yield return Wait.NextFrame;
        while (true)
        {
            Look();
            yield return Wait.Seconds(LookSeconds);
        }
    }

    private void Look()
    {
        fruit.Active = alert.Active = spring.Active = false;
        switch (data.state)
        {
            case PlantState.Ready:
                alert.Active = true;
                if (fruteObj != null)
                {
                    // The last harvest's plant goes back to the pool, and the cleared field lets
                    // the next one spawn.
                    NodePool.Despawn(fruteObj);
                    fruteObj = null;
                }

                break;
            case PlantState.Growing:
                spring.Active = true;
                // The switch has already chosen Growing, so the sprout stays for this look and the
                // fruit appears at the next, a second later.
                if (data.HasFinishedTime())
                    data.state = PlantState.Reward;
                break;
            case PlantState.Reward:
                fruit.Active = true;
                // Spawned once; later looks only keep its parent active.
                if (fruteObj == null && info != null)
                    fruteObj = App.Shared<NodePool>().Spawn(info.GetGrownupTemplate(), fruit);
                break;
        }
    }

    private static PlantData Added(PlantData record)
    {
        records.Add(record);
        return record;
    }
}
