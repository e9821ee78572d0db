namespace Nubi.Game;

/// <summary>One dust in the room. Taps, or the robot's hits, wear it down; then it fades and pays its coins.</summary>
public sealed class CleaningObject : Component
{
    private const float FadeSeconds = 1;
    private static readonly Shake Wobble = new(new Vector2(0.1f * Room.Unit), 100, 90);

    public required Image img;

    /// <summary>Holds the picture: sized by the dust's level and standing on its floor spot.</summary>
    public required Node look;
    public required CleaningBar bar;
    public required Node addGoldMsg;
    public required Label addGold_tx;
    public required Sprite[] objs;

    private CleaningData data = null!;
    private Tween? tw;
    private Routine? co_finish;
    private bool paid;

    /// <summary>Whether it has been cleaned and is on its way out.</summary>
    public bool IsFinishing => co_finish != null;

    public void Init(CleaningData record)
    {
        data = record;
        var random = App.Random;
        img.Sprite = random.Pick(objs);
        img.AtNativeSize();
        var side = random.Range(0, 2) == 0 ? -1 : 1;
        Node.Position = new Vector2(side * random.Range(1f, 3.5f), random.Range(-0.75f, 0.75f) - 0.25f) * Room.Unit;
        var size = data.GetSize();
        look.Scale = new Vector2(size);

        // The object stands where the dust touches the floor, so that the robot stops on the same ground.
        var picture = img.Node;
        look.Y = picture.Pivot.Y * picture.Height * size;
        var top = picture.Height * size;
        bar.Node.Y = top + 10;
        addGoldMsg.Y = top + 24;
        bar.Init(record);
    }

    public CleaningData GetData() => data;

    public void OnClick() => Cleaning(CleaningManager.Instance.GetCleaningPower());

    /// <summary>One hit; true when this hit cleaned the dust away.</summary>
    public bool Cleaning(int power)
    {
        if (IsFinishing || Node.IsDoomed)
            return false;
        var cleaned = data.Cleaning(power);
        bar.Show();
        if (cleaned)
            Finish();
        if (tw?.IsPlaying != true)
            tw = Node.ShakePosition(0.5f, Wobble).Then(() => tw = null);
        return cleaned;
    }

    protected override void OnDisabled()
    {
        if (!IsFinishing)
            return;
        // Its room was hidden mid-way: the coins come all the same, once, and the dust goes.
        co_finish!.Stop();
        Pay();
        addGold_tx.Text = "";
        addGoldMsg.Active = false;
        Done();
    }

    // A routine never runs on a hidden dust, which would then linger there, cleaned and unpaid.
    private void Finish()
    {
        if (Node.IsShown)
        {
            co_finish = Run(FinishCleanning());
            return;
        }

        Pay();
        Done();
    }

    private IEnumerable<Wait> FinishCleanning()
    {
        bar.Node.Active = false;
        img.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds / 2);
        addGold_tx.Text = $"+{data.GetReward()}";
        addGoldMsg.Active = true;
        addGoldMsg.MoveYBy(24, FadeSeconds);
        Pay();
        yield return Wait.Seconds(FadeSeconds);
        Done();
    }

    private void Pay()
    {
        if (paid)
            return;
        paid = true;
        GameManager.Instance.GameData.gold += data.GetReward();
    }

    private void Done()
    {
        co_finish = null;
        CleaningManager.Instance.RemoveObj(this);
    }
}
