/*
 * Shows the state of the cloud copy and passes the player's save, load and delete requests to
 * CloudManager. It keeps no state of its own: UpdateTxt reads everything afresh, on enabling,
 * after a save or delete, and whenever a synchronisation completes.
 */
namespace Nubi.Game;

/// <summary>The options' cloud panel: how the copy stands, and saving, restoring and deleting it by hand.</summary>
public sealed class CloudWin : UI
{
    public required Node autoSaveWin;
    public required Node pausedWin;
    public required Node errorWin;
    public required Label data_tx;
    public required Label data_paused_tx;
    public required Node noCopyNote;
    public required Button loadBtn;
    public required Button deleteBtn;

    private static CloudManager Cloud => CloudManager.Instance;

    public void UpdateTxt()
    {
        var state = Cloud.GetSyncState();
        // Having no copy yet is an ordinary state, so it shares this view and is told apart by
        // noCopyNote.
        autoSaveWin.Active = state is SyncState.Normal or SyncState.NoSaveData;
        pausedWin.Active = state == SyncState.CanRestore;
        errorWin.Active = state == SyncState.NotInitialized;

        var hasCopy = Cloud.GetLastSavedTimeStamp() != null;
        // The summary is asked for only when there is a date to format.
        data_tx.Text = data_paused_tx.Text = hasCopy ? Cloud.GetSavedDataInfo() : "";
        noCopyNote.Active = !hasCopy;
        loadBtn.Interactable = deleteBtn.Interactable = hasCopy;
    }

    public void OnClickSaveNow()
    {
        Cloud.SaveForced();
        UpdateTxt();
    }

    public void OnClickLoad()
    {
        // Raised before loading, because LoadingProcess takes the layer down on success and
        // failure alike.
        UIManager.SHOW_WAITING();
        Cloud.Load();
    }

    public void OnClickDelete() => ConfirmWin.Show(LocalizeConfig.CLOUD_DELETE_CONFIRM_MSG, yes =>
    {
        if (!yes)
            return;
        Cloud.Delete();
        UpdateTxt();
    });

    protected override void OnEnabled()
    {
        App.Service<ICloudStore>().SynchronizeCompleted += OnSynchronizeCompleted;
        UpdateTxt();
    }

    protected override void OnDisabled() => App.Service<ICloudStore>().SynchronizeCompleted -= OnSynchronizeCompleted;

    private void OnSynchronizeCompleted(bool succeeded) => UpdateTxt();
}
