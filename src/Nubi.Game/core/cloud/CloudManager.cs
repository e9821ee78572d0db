/*
 * Copies the save to the cloud store and offers to restore it when the cloud's progress is ahead.
 * Once the player is authenticated and the store is available, a first synchronisation runs, and
 * its success unlocks everything else. GetSyncState is the single judge: Save writes only when it
 * permits, and OfferRestore shows CloudLoadWin only while it says CanRestore. A confirmed offer
 * calls Load, whose routine replaces the record and reopens the main scene.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>Keeps a copy of the save in the cloud, unless the copy there got further: that one it offers to restore.</summary>
public sealed class CloudManager : PersistentSingleton<CloudManager>
{
    public const string KEY_SAVEDATA = "saveData-key";
    public const string KEY_DATE = "date-key";
    public const string KEY_LV = "lv-key";
    public const string KEY_COIN = "lv-coin";
    public const string KEY_CASH = "lv-cash";

    /// <summary>
    /// Takes the time, the coin and the cash, in that order. N0 drops decimals and groups digits,
    /// so 12345 reads 12,345.
    /// </summary>
    private const string SummaryFormat =
        "저장 시간 : <color=#1F9800>{0}</color>\n돈 : <color=#1F9800>{1:N0}원</color>\n더덕 : <color=#1F9800>{2:N0}개</color>";

    private bool isInitailized;
    /// <summary>
    /// Level of the copy last restored, 0 before that. OnSavedDataChanged ignores level changes
    /// that do not exceed it.
    /// </summary>
    private int myCloudLv;
    private Routine? offer;

    private ICloudStore Store => App.Service<ICloudStore>();

    public bool IsInitialised() => isInitailized;

    public string? GetLastSavedTimeStamp() => Store.GetString(KEY_DATE);

    public int GetSavedLv() => (int)Store.GetNumber(KEY_LV);

    /// <summary>
    /// The measure of progress that decides which record is ahead: finished events plus completed
    /// sketches, so 12 and 5 give 17. Changing the sum makes it incomparable with levels already
    /// stored.
    /// </summary>
    public int GetLocalLv() => EventManager.Instance.GetDoneEvtCount() + GameManager.Instance.GameData.nubi.completedSketch;

    public double GetSavedCoin() => Store.GetNumber(KEY_COIN);

    public double GetSavedCash() => Store.GetNumber(KEY_CASH);

    /// <summary>
    /// Call it only when a copy exists, as both windows do. The invariant culture keeps date and
    /// digit grouping the same on every device.
    /// </summary>
    public string GetSavedDataInfo()
    {
        var moment = TimerUtils.GetDateTime(GetLastSavedTimeStamp()).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, SummaryFormat, moment, GetSavedCoin(), GetSavedCash());
    }

    /// <summary>
    /// The order matters: before initialisation the store's values are not relied on, and without a
    /// date there is no level to compare. A tie counts as Normal, so local 17 against cloud 17 may
    /// be saved over, while cloud 18 gives CanRestore.
    /// </summary>
    public SyncState GetSyncState()
    {
        if (!isInitailized)
        {
            Note("Can not sync - not isInitialized");
            return SyncState.NotInitialized;
        }

        if (GetLastSavedTimeStamp() == null)
        {
            Note("Can not sync - no saved data");
            return SyncState.NoSaveData;
        }

        if (GetLocalLv() >= GetSavedLv())
            return SyncState.Normal;
        Note("클라우드 복원 가능");
        return SyncState.CanRestore;
    }

    public void Save()
    {
        // Refuses while uninitialised, and while the cloud is ahead, so that a lesser record
        // cannot overwrite it.
        if (GetSyncState() != SyncState.Normal && GetSyncState() != SyncState.NoSaveData)
            return;

        var root = GameManager.Instance;
        // The date also marks that a copy exists, as GetSyncState and CloudWin test it for null.
        Store.SetString(KEY_DATE, TimerUtils.GetTimestamp());
        Store.SetNumber(KEY_LV, GetLocalLv());
        Store.SetNumber(KEY_COIN, root.GameData.gold);
        Store.SetNumber(KEY_CASH, root.GameData.cash);
        Store.SetString(KEY_SAVEDATA, root.SaveMgr.GetSaveDataString());
        Store.Synchronize();

        // Synchronising may have found that another installation got further meanwhile; then nothing was written.
        if (GetSyncState() == SyncState.Normal)
            Note($"{SyncState.Normal} -> SAVED.");
    }

    public void SaveForced()
    {
        // Save may return without doing anything. The second call synchronises even then, which
        // can bring the first success that sets isInitailized.
        Save();
        Store.Synchronize();
    }

    public void Delete()
    {
        // With the date gone the state becomes NoSaveData, which Save accepts, so the next save
        // creates a new copy.
        foreach (var key in new[] { KEY_DATE, KEY_LV, KEY_COIN, KEY_CASH, KEY_SAVEDATA })
            Store.Remove(key);
    }

    public void Load() => Run(LoadingProcess());

    /// <summary>Replaces the record with the cloud's and reopens the home. It always takes the waiting layer down.</summary>
    public IEnumerable<Wait> LoadingProcess()
    {
        // LoadFromCloud runs only if there is text. Missing text and a refused load take the same
        // path, which removes the waiting layer and notifies the player.
        if (Store.GetString(KEY_SAVEDATA) is not { } text || !GameManager.Instance.SaveMgr.LoadFromCloud(text))
        {
            Log.Error("CloudManager : The cloud copy is missing or unreadable.");
            UIManager.HIDE_WAITING();
            NotiManager.Instance.Add(new NotiInfo(CloudTerms.Unreadable));
            yield break;
        }

        myCloudLv = GetSavedLv();

        // The offer may have opened over a cut-scene, which can stop the game clock and block the input.
        yield return Wait.RealSeconds(1);
        UIManager.HIDE_WAITING();
        UIManager.NOCLICK_END();
        DialogueManager.Instance.EndDialog();
        SceneController.LOAD_SCENE(SceneNames.MAIN, SceneTransEffect.ROUND);
    }

    protected override void OnEnabled()
    {
        // Subscribed before the routine starts, so that the completion of its synchronisation is
        // heard.
        Store.UserChanged += OnUserChanged;
        Store.SavedDataChanged += OnSavedDataChanged;
        Store.SynchronizeCompleted += OnSynchronizeCompleted;
        Run(SynchronizeWhenReady());
    }

    protected override void OnDisabled()
    {
        Store.UserChanged -= OnUserChanged;
        Store.SavedDataChanged -= OnSavedDataChanged;
        Store.SynchronizeCompleted -= OnSynchronizeCompleted;
    }

    private IEnumerable<Wait> SynchronizeWhenReady()
    {
        yield return Wait.Seconds(1);
        Note(" Wait GameService...");
        // Two separate conditions: a signed-in player does not yet mean an available store.
        yield return Wait.Until(() => GameServiceManager.IsAthenticated);
        yield return Wait.Until(() => Store.IsAvailable);
        Note("Start Synchronize...");
        Store.Synchronize();
    }

    private void OnSynchronizeCompleted(bool succeeded)
    {
        Log.Info($"Synchronize finished. Status: {succeeded}");
        if (!succeeded)
        {
            Log.Error("CloudManager : Failed initialising keys and values!");
            return;
        }

        Note("Successfully Initialised keys and values.");
        Log.Info($"LV : {GetSavedLv()} DATE : {GetLastSavedTimeStamp()}");
        // Must come before CheckRestore, since GetSyncState reports NotInitialized until this is
        // set and no offer would appear. A later failure leaves it set.
        isInitailized = true;
        CheckRestore();
    }

    private void OnSavedDataChanged(CloudChangeReason reason, IReadOnlyList<string> keys)
    {
        Log.Info("Received saved data change callback.");
        Log.Info($"Reason: {reason}");
        Log.Info($"Total changed keys: {keys.Count}");
        Log.Info("Here are the changed keys:");
        foreach (var (index, key) in keys.Index())
        {
            Log.Info($"[{index}]: {key}");
            // Only a change of the level can put the cloud ahead. This is a first filter;
            // OfferRestore still compares with the local level.
            if (key == KEY_LV && myCloudLv < GetSavedLv())
                CheckRestore();
        }
    }

    private static void OnUserChanged(string id, AuthStatus status)
    {
        Log.Info("Received user change callback.");
        Log.Info($"User id: {id}");
        Log.Info($"User status: {status}");
    }

    private void CheckRestore()
    {
        // One routine at a time, so repeated notifications do not stack windows.
        if (offer?.IsRunning != true)
            offer = Run(OfferRestore());
    }

    // An offer that a change of scene swept away unanswered is made again in the next scene.
    private IEnumerable<Wait> OfferRestore()
    {
        while (GetSyncState() == SyncState.CanRestore)
        {
            Note("Show Loading Win...");
            var window = CloudLoadWin.SHOW();
            yield return Wait.While(() => window.IsAlive);
            // A window that was closing has been answered, by Yes or No, and ends the routine.
            // Otherwise the loop checks the state afresh before asking again.
            if (window.IsClosing)
                yield break;
        }
    }

    private static void Note(string line) => Log.Info("CloudManager : " + line);
}
