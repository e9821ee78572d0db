/*
 * Takes one typed code per window and acts on it. SHOW loads the window and Init finds its input
 * field, which must happen before OnClick reads it. OnClick tries the code as the access code,
 * then as a developer command if that mode is on, then as a user code, and closes the window
 * whatever came of it. The two Chk methods answer whether the code was known, which decides if the
 * "no such code" message appears.
 */
namespace Nubi.Game;

/// <summary>
/// Takes a typed code: the access code switches the developer mode, whose commands are heard only while it is on; the service
/// and gift codes work for everyone. Every code is a setting, compared in lower case, and an unset one matches nothing.
/// </summary>
public sealed class CodeInputWin : UI
{
    public const string Path = "CodeInputWin";
    public const string NO_CODE = "없는 코드입니다.";

    public required Node debuggingMode;
    public ItemInfo? medalItem;
    public List<ItemInfo> heroineItems = [];
    public Quest_hell? questHell;
    public ItemInfo? rainbowGift;
    public TextField inputField = null!;

    /// <summary>
    /// Nothing here sets it back, so another code needs a newly shown window.
    /// </summary>
    private bool isEntered;

    private static GameData Record => GameManager.Instance.GameData;

    private static Settings Codes => App.Current.Service<Settings>();

    public static CodeInputWin SHOW()
    {
        var window = LOAD<CodeInputWin>(Path);
        window.Init();
        return window;
    }

    public override void Init()
    {
        inputField = winFrame.Child("InputField").Require<TextField>();
        UpdateView();
    }

    public void UpdateView() => debuggingMode.Active = Record.debugMode;

    // Once only: a second press before the window has begun to close would grant a gift twice.
    public void OnClick()
    {
        if (isEntered || IsClosing)
            return;
        isEntered = true;
        // Lower-cased without regard to the device's language; under Turkish rules, for one, "I"
        // would become a dotless letter and match nothing.
        var code = inputField.Value.ToLowerInvariant();
        var isAccess = Is(code, Codes.AccessCode);
        if (isAccess)
        {
            Record.debugMode = !Record.debugMode;
            MessageWin.Show(Record.debugMode ? "debugging mode on!" : "debugging mode off");
        }

        // Read after the access code has had its effect, so the mode just switched is the one that
        // counts. While it is off, ChkDebug is not called at all.
        var isDebug = Record.debugMode && ChkDebug(code);
        // Tried even when a developer command has matched, so a word set for both would do both.
        var isUser = ChkUser(code);
        Log.Info($"{isDebug} {isUser}");
        if (!isAccess && !isDebug && !isUser)
            MessageWin.Show(NO_CODE);
        inputField.Value = "";
        OnClickClose();
    }

    /// <summary>
    /// The first match wins, so of two settings with the same word only the earlier one works. True
    /// means the code was known, even if there was no current quest or medal to act on.
    /// </summary>
    public bool ChkDebug(string code)
    {
        if (Is(code, Codes.CodeQuestSteps))
            QuestManager.Instance.GetCurrentQuest()?.DoProcessAll();
        else if (Is(code, Codes.CodeCredits))
            SceneController.LOAD_SCENE(SceneNames.CREDITS, SceneTransEffect.ROUND);
        else if (Is(code, Codes.CodeMedal))
            medalItem?.AddToInventory(InventoryNames.MAIN);
        else if (Is(code, Codes.CodeHeroineItems))
            heroineItems.ForEach(item => item.AddToInventory(InventoryNames.MAIN));
        else if (Is(code, Codes.CodeMoney))
            (Record.gold, Record.cash) = (Record.gold + 1_000_000, Record.cash + 1_000);
        else if (Is(code, Codes.CodeMailRecords))
            Done(() => Record.mails = [], "공지 확인한 기록을 모두 삭제함");
        else if (Is(code, Codes.CodeAchRecords))
            Done(AchManager.Instance.DeleteDataAll, "달성과제 기록을 전부 삭제함");
        else if (Is(code, Codes.CodeChestnutItems))
            Done(RemoveChestnutItems, "밤게임 아이템 삭제 :롤러, 고슴도치");
        else
            return false;
        return true;
    }

    /// <summary>
    /// The three resets clear flags that CashShopUI.IsSoldOut and IAPManager.CanRestore read, so
    /// the pack counts as not yet bought.
    /// </summary>
    public bool ChkUser(string code)
    {
        if (Is(code, Codes.CodeStarterReset))
            Done(() => Record.iap.buy_starterPack = false, "스타터 팩 구입 기록 삭제됨");
        else if (Is(code, Codes.CodeHalloweenReset))
            Done(() => Record.iap.buy_hw = false, "할로윈팩 구입 기록 삭제됨");
        else if (Is(code, Codes.CodeChuseokReset))
            Done(() => Record.iap.buy_chuseokPack = false, "추석팩 구입 기록 삭제됨");
        else if (Is(code, Codes.CodeHellSketches))
            questHell?.GetAllSketches();
        else if (Is(code, Codes.CodeRainbowGift))
        {
            if (rainbowGift != null)
                RewardWin.SHOW([RewardInfo.GET_ITEM(rainbowGift)]);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>
    /// Only the setting is lower-cased here; the typed text must already be, as OnClick sees to.
    /// </summary>
    private static bool Is(string typed, string code) => code != "" && typed == code.ToLowerInvariant();

    private static void Done(Action effect, string message)
    {
        effect();
        MessageWin.Show(message);
    }

    // The chestnut game's roller and glue.
    private static void RemoveChestnutItems()
    {
        var events = InventoryManager.Instance.GetInventory(InventoryNames.EVENT);
        events.Remove(4012);
        events.Remove(4013);
    }
}
