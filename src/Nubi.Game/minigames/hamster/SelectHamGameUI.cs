/*
 * Runs the roulette that decides which of the host's games opens. OnCreated gathers the slots and
 * Init starts Selecting, which lights them in turn with a delay of d between steps. OnClick only
 * changes the friction field; the routine picks that up on its next step, stretches d until it
 * passes MAX_D, then closes the window and opens the chosen game.
 */
namespace Nubi.Game;

/// <summary>The roulette that picks the host's game. It turns at one speed until the stop button, then slows to a halt.</summary>
public sealed class SelectHamGameUI : UI
{
    public const string Path = "HamGame/SelectHamGameUI";
    public const string Picked = "을 골랐구먼!";
    public const string NotYetSwap = "지금은 포르르 레이싱을 하겠네!";
    public const string Wait_msg = "기다리게나~";

    public static readonly string[] SLOT_NAME = ["단판! 가위바위보", "포르르 레이싱!", "빙글빙글"];
    public static readonly bool[] IS_NOT_YET = [false, false, true];

    public float FirePowerMin = 5;
    public float FirePowerMax = 10;
    public float FRICTION = 1.2f;
    public float MAX_D = 0.5f;

    public required Label hamMsg_tx;
    public required Button stopBtn;

    /// <summary>
    /// Multiplies the delay at each step. At 1 the pace never changes, so the wheel turns until a
    /// click.
    /// </summary>
    public float friction = 1;
    public List<SelectHameGameSlot> slots = [];

    /// <summary>The field the pointer stands on.</summary>
    public int current { get; private set; }

    /// <summary>The chosen field, once the roulette has stopped; -1 before.</summary>
    public int chosen { get; private set; } = -1;

    public static void SHOW() => LOAD<SelectHamGameUI>(Path).Show();

    public override void Init() => Run(Selecting());

    public void OnClick()
    {
        // Friction doubles as the "already stopped" flag; the exact comparison holds because the
        // field is assigned from FRICTION itself.
        if (friction == FRICTION)
            return;
        SoundManager.PLAY_CLICK();
        UIAction.Click(stopBtn);
        friction = FRICTION;
        hamMsg_tx.Text = Wait_msg;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        slots = [.. winFrame.Child("Slots").Children.Select(child => child.Require<SelectHameGameSlot>())];
        for (var i = 0; i < slots.Count; i++)
            slots[i].Init(SLOT_NAME[i], IS_NOT_YET[i]);
    }

    private IEnumerable<Wait> Selecting()
    {
        var d = 1 / App.Random.Range(FirePowerMin, FirePowerMax);
        current = 0;
        slots[current].ShowArrow();
        yield return Wait.Seconds(d);
        while (true)
        {
            slots[current].HideArrow();
            current = (current + 1) % slots.Count;
            slots[current].ShowArrow();
            d *= friction;
            // Tested after the move, so the slot just lit is the choice. From 0.2 s the delays
            // grow 0.24, 0.29, 0.35, 0.41, 0.498, and the sixth step, 0.60, ends it.
            if (d > MAX_D)
                break;
            yield return Wait.Seconds(d);
        }

        chosen = current;
        slots[chosen].Select();
        yield return Wait.Seconds(0.5f);
        hamMsg_tx.Text = SLOT_NAME[chosen] + Picked + (chosen == 2 ? NotYetSwap : "");
        yield return Wait.Seconds(1);
        Close(noAnimation: false);
        // Field 2 opens the race too, as NotYetSwap has just announced.
        if (chosen == 0)
            RpsUI.SHOW();
        else
            RacePlayerSelectUI.SHOW();
    }
}
