namespace Nubi.Game;

/// <summary>Offers to restore the cloud's copy. The close button is the No.</summary>
public sealed class CloudLoadWin : UI
{
    public const string Path = "Cloud/CloudLoadWin";

    public required Label info_tx;

    public static CloudLoadWin SHOW()
    {
        var window = LOAD<CloudLoadWin>(Path);
        window.Init();
        return window;
    }

    public override void Init() => info_tx.Text = CloudManager.Instance.GetSavedDataInfo();

    public void OnClickYes() => Load();

    public void Load()
    {
        // The sheet goes with the frame, or a restore that fails would leave it over the game for good.
        CloseQuietly();
        UIManager.SHOW_WAITING();
        CloudManager.Instance.Load();
    }
}
