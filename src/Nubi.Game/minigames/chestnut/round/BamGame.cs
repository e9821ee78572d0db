/*
 * Holds the state and rules of a chestnut round, which other components reach through
 * BamGame.Instance: the collector reports scores and the item view reads power-ups. OnStarted
 * shows the clock and runs the intro; GameStart then runs the timeline, which resets the round's
 * fields and calls CreateBam for each spawn. Touches go from HoldFinger, posted to the physics
 * world, into finger, and ApplyFinger moves the player from there at each step. Best scores, level
 * and experience are kept in BamData and not in this component.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The director of one chestnut round: countdown, clock, spawning, fever, scores and the end.</summary>
public sealed partial class BamGame : Singleton<BamGame>
{
    public const int PLAY_TIME = 30;
    public const float NORMAL_DELAY = 0.3f;
    public const float FEVER_DELAY = 0.05f;
    public const int FEVER_TIME = 5;
    /// <summary>
    /// The item and boom rates are chances per spawned chestnut, each tested with its own roll in
    /// PickKind.
    /// </summary>
    public const float ITEM_RATE_NORMAL = 0.03f;
    public const float ITEM_RATE_RARE = 0.02f;
    public const float BOOM_RATE = 0.05f;
    /// <summary>
    /// Multiplies the wait between spawns, so two thirds of the wait means one and a half times the
    /// chestnuts.
    /// </summary>
    public const float BOOSTRING_RATE = 2f / 3f;
    public const int DEVIL_TIME_LV1 = 5;
    public const int DEVIL_TIME_LV2 = 7;
    public const int DEVIL_TIME_LV3 = 10;
    public const int PLAYER_SPD_LV_MAX = 3;

    public required Func<Node> bam_prefab;
    public required Func<Node> devil_prefab;
    public required Func<Node> fever_prefab;
    public required Func<Node> helmet_prefab;
    public required Func<Node> timer_prefab;
    public required Func<Node> boom_prefab;
    public required Func<Node> rollerBam_prefab;
    public required Func<Node> glueBam_prefab;
    public required Node bamContainer;
    public required Label score_tx;
    public required Label time_tx;
    public required Label counter_tx;
    public required Label best_tx;
    public required Label bonus_tx;
    public required Label countdown_tx;
    public required Label msg_tx;
    public required GameOverUI gameOverUI;
    public required chuseok.Player player;
    public required PhysicsWorld world;

    /// <summary>The width of the field in world units, where chestnuts may start.</summary>
    public float fieldWidth = Screen.Width;
    /// <summary>
    /// Half the screen height plus 3 percent, which puts the start just above the top edge when the
    /// view is centred on 0.
    /// </summary>
    public float spawnHeight = Screen.Height / 2 * 1.03f;

    public int extTime = 3;
    public float boostingRate = 1;
    public int score;
    public int leftTime;
    public int leftTime_fever;
    public GameState state = GameState.Ready;
    public bool onHelmet;
    public bool onRoller;
    public bool onGlue;
    public float delay;
    /// <summary>
    /// A factor on the spawn wait: 1 in normal play, 0.5 once UpdateTime has begun the last spurt.
    /// </summary>
    public float lastspurt;
    public bool lastspurtMode;
    public int playerSpdLv;
    /// <summary>
    /// The message now on screen, kept so that ShowMsg can stop it.
    /// </summary>
    public Routine? co;
    public bool hasItem_devil;
    public bool hasItem_fever;
    public bool hasItem_helmet;
    public bool hasItem_timer;
    public bool hasDevil_lv2;
    public bool hasDevil_lv3;
    public Tween? bonusTw;

    /// <summary>The round's own dice, seeded once, so that what falls depends on the steps and not on the frames.</summary>
    public Chance dice = null!;

    private readonly NodePool pool = new();
    /// <summary>
    /// Null while no finger is down. Written in HoldFinger's posted action and read by ApplyFinger,
    /// so it changes in time with the physics world.
    /// </summary>
    private Vector2? finger;

    /// <summary>
    /// Looked up at each access, so no older BamData is held here if the game data is replaced.
    /// </summary>
    public static BamData data
    {
        get => GameManager.Instance.GameData.bamData;
        set => GameManager.Instance.GameData.bamData = value;
    }

    public static int bestScore
    {
        get => data.bestScore;
        set => data.bestScore = value;
    }

    public static int bestScore_today
    {
        get => data.GetBestToday();
        set => data.SetBestToday(value);
    }

    /// <summary>Chestnuts spawned this round, counted for the tools.</summary>
    public int spawned { get; private set; }

    public void GameStart() => world.Run(this, GameProcess());

    public void StartFever() => world.Run(this, FeverProcess());

    /// <summary>
    /// The exact float comparison holds as long as delay is assigned the constant itself and not a
    /// computed value.
    /// </summary>
    public bool IsFeverTime() => delay == FEVER_DELAY;

    /// <summary>
    /// Draws the clock and also starts the last spurt: at 5 seconds or less it shows the large
    /// countdown, and lastspurtMode lets the faster spawning and its message come once a round.
    /// </summary>
    public void UpdateTime()
    {
        time_tx.Text = "Time : " + leftTime.ToString(CultureInfo.InvariantCulture);
        if (leftTime > 5)
            return;
        countdown_tx.Text = leftTime.ToString(CultureInfo.InvariantCulture);
        if (!lastspurtMode)
        {
            (lastspurtMode, lastspurt) = (true, 0.5f);
            ShowMsg("라스트 스퍼트!");
        }
    }

    public void ShowMsg(string msg)
    {
        // Without this the earlier message would reach its end and blank the new text too soon.
        co?.Stop();
        co = Run(Message(msg));
    }

    public void UpdateBest() => best_tx.Text = "Best Today : " + bestScore_today.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Taken once at the start of a round; PickKind and GetDevilTime use these flags and don't ask
    /// the inventory again.
    /// </summary>
    public void ChkItemState()
    {
        var inventory = GetInventory();
        hasItem_devil = inventory.HasItem(BamItemIndex.DEVIL);
        hasItem_fever = inventory.HasItem(BamItemIndex.FEVER);
        hasItem_helmet = inventory.HasItem(BamItemIndex.HELMET);
        hasItem_timer = inventory.HasItem(BamItemIndex.TIMER);
        hasDevil_lv2 = inventory.HasItem(BamItemIndex.DEVIL_LV2);
        hasDevil_lv3 = inventory.HasItem(BamItemIndex.DEVIL_LV3);
    }

    public static Inventory GetInventory() => InventoryManager.Instance.GetInventory(InventoryNames.EVENT);

    public void ExtendTime()
    {
        leftTime += extTime;
        // Shows the new total first: 12 seconds left with an extTime of 3 reads 15(+3).
        ShowMsg(string.Format(CultureInfo.InvariantCulture, "{0}(+{1})", leftTime, extTime));
    }

    public void AddHelmet()
    {
        // The flag changes before Reset, so whatever Reset reads from it is already current.
        onHelmet = true;
        player.Reset();
    }

    public void RemoveHelmet()
    {
        onHelmet = false;
        player.Reset();
    }

    public void AddRoller()
    {
        onRoller = true;
        // Speed stops at level 3; a further roller still sets onRoller and resets the player.
        if (playerSpdLv != PLAYER_SPD_LV_MAX)
            playerSpdLv++;
        player.Reset();
    }

    public void AddGlue()
    {
        onGlue = true;
        ShowMsg("고슴도치의 축복 획득!");
    }

    /// <summary>
    /// The highest level owned wins, so holding both upgrades gives 10 seconds.
    /// </summary>
    public int GetDevilTime() => hasDevil_lv3 ? DEVIL_TIME_LV3 : hasDevil_lv2 ? DEVIL_TIME_LV2 : DEVIL_TIME_LV1;

    public void CreateBam()
    {
        // The field is centred on 0: a roll of 0.75 on a width of 1000 gives x = 250. The place is
        // rolled before the kind, and swapping them would change what a given seed drops.
        var x = (dice.Value - 0.5f) * fieldWidth;
        Spawn(PickKind(), new Vector2(x, spawnHeight));
        spawned++;
    }

    /// <summary>A chestnut of that kind out of the pool, at a world point of the field.</summary>
    public Bam Spawn(Func<Node> template, Vector2 at) => pool.Spawn(template, bamContainer, at).Require<Bam>();

    public void ClearAll()
    {
        // Works on a copy, since despawning may change the list of children.
        foreach (var bam in bamContainer.Children.ToList())
            NodePool.Despawn(bam);
    }

    public void GameOver()
    {
        // Only the first call in a round passes. Setting Dead stops the spawn and clock loops and
        // keeps Ending from running twice.
        if (state != GameState.Playing)
            return;
        state = GameState.Dead;
        world.Run(this, Ending());
    }

    /// <summary>The finger is down or moving at this world point.</summary>
    public void OnTouch(Vector2 pos) => player.Move(pos.X - player.Node.WorldPosition.X);

    public void OnTouchUp(Vector2 pos) => player.StopMove();

    /// <summary>The scene's touch input: the finger is applied at every step while it is down, from the next step on.</summary>
    public void HoldFinger(Vector2? pos) => world.Post(() =>
    {
        // Compared before finger is overwritten, so the player is stopped just on the change from
        // down to up and not on repeated nulls.
        var lifted = finger != null && pos == null;
        finger = pos;
        if (lifted)
            OnTouchUp(default);
    });

    public void Score(int addScore, int bonus)
    {
        if (state != GameState.Playing)
            return;
        score += addScore + bonus;
        score_tx.Text = score.ToString("N0", CultureInfo.InvariantCulture);
        var text = score_tx.Node;
        // Finishes a hop still under way, so that home is read at the resting height. Otherwise
        // quick scores would each start higher and the label would creep up.
        text.CompleteTweens();
        text.Scale = Vector2.Zero;
        text.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        var home = text.Y;
        text.MoveY(home + 100, 0.2f).Looped(2, LoopMode.Yoyo).Then(() => text.Y = home);
        if (bonus <= 0)
            return;
        // An older fade would go on lowering the alpha that is set back to 1 below.
        bonusTw?.Kill();
        bonus_tx.Node.Active = true;
        bonus_tx.Alpha = 1;
        bonus_tx.Text = string.Format(CultureInfo.InvariantCulture, "+{0:N0} BONUS!", bonus);
        bonusTw = bonus_tx.FadeTo(0, 2);
    }

    /// <summary>
    /// Ask this before UpdateBestScore, which raises the stored best to the score and so makes the
    /// answer false.
    /// </summary>
    public bool IsNewBestScore_today() => score > data.GetBestToday();

    public bool IsNewBestScore_all() => score > data.bestScore;

    public void UpdateBestScore()
    {
        if (score > data.GetBestToday())
            data.SetBestToday(score);
        if (score > data.bestScore)
            data.bestScore = score;
    }

    public static void AddExp(int exp)
    {
        data.exp += exp;
        if (data.exp >= BamData.Need(data.lv))
            LevelUp();
    }

    public static void LevelUp()
    {
        // The need is looked up anew for each level and what is left carries over. If two levels
        // needed 100 and 150, 270 points would give both and leave 20.
        while (data.exp >= BamData.Need(data.lv))
        {
            data.exp -= BamData.Need(data.lv);
            data.lv++;
        }

        data.lvUp = true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Dice set beforehand are kept, which allows a round with a chosen seed.
        dice ??= new Chance(new Random(App.Random.Range(0, int.MaxValue)));
        world.Stepping += ApplyFinger;
    }

    protected override void OnStarted()
    {
        // Lets the clock show the full time during the intro, before GameProcess sets it again.
        leftTime = PLAY_TIME;
        UpdateTime();
        UpdateBest();
        Run(StartSequence());
    }

    private void ApplyFinger()
    {
        if (finger is { } pos)
            OnTouch(pos);
    }

    /// <summary>
    /// Tests run in order, each with a fresh roll, so later kinds are a little rarer: with even
    /// rolls from 0 to 1, devil comes up in 0.95 * 0.03 = 2.85 percent of spawns and fever, after
    /// it, in about 2.76. A kind that is not owned uses no roll. During fever just boom, devil and
    /// plain chestnuts can fall.
    /// </summary>
    private Func<Node> PickKind()
    {
        var fever = IsFeverTime();
        if (dice.Value < BOOM_RATE)
            return boom_prefab;
        if (hasItem_devil && dice.Value < ITEM_RATE_NORMAL)
            return devil_prefab;
        if (hasItem_fever && !fever && dice.Value < ITEM_RATE_NORMAL)
            return fever_prefab;
        if (hasItem_helmet && !fever && dice.Value < ITEM_RATE_NORMAL)
            return helmet_prefab;
        if (hasItem_timer && !fever && dice.Value < ITEM_RATE_RARE)
            return timer_prefab;
        return bam_prefab;
    }
}
