/*
 * Shows the music and sound settings on switches, writes changes straight into the live record,
 * and opens the sub-windows. Init fills in the controls, OnStarted attaches the switch handlers,
 * and each enabling starts WatchSignIn, which picks between the sign-in and the cloud button.
 * Changes reach the disk when GameManager next saves.
 */
namespace Nubi.Game;

/// <summary>The home's options screen. It lives in the scene, as do its four sub-windows.</summary>
public sealed class OptionUI : UI
{
    private const int DeveloperGift = 100000;

    public required Node debugBtn;
    public required Node cloudAlertIcon;
    public required Toggle musicToggle;
    public required Toggle soundToggle;
    public required Node langWin;
    public required Node creditWin;
    public required Node newsWin;
    public required Node cloudWin;
    public required Label version_tx;
    public required Label cloud_tx;
    public required Node loginBtn;
    public required Node cloudBtn;

    /// <summary>
    /// Looked up on each use: a load or a restore replaces the record, and a kept reference would
    /// go on changing the old one.
    /// </summary>
    private static GameData Data => GameManager.Instance.GameData;

    public override void Init()
    {
        // The record stores off flags, so a fresh one, with musicOff false, turns the switch on.
        musicToggle.Value = !Data.musicOff;
        soundToggle.Value = !Data.soundOff;
        debugBtn.Active = Data.debugMode;
    }

    public void OnclickLang() => Open(langWin);

    public void OnclickCredit() => Open(creditWin);

    public void OnclickNews() => Open(newsWin);

    public void OnClickCloud() => Open(cloudWin);

    public void OnClickLogin() => UIAction.Click(loginBtn, GameServiceManager.Instance.SignIn);

    public void Onclick_DEV_ON()
    {
        Data.debugMode = true;
        Data.gold += DeveloperGift;
        Data.cash += DeveloperGift;
        Data.nubi.idea += DeveloperGift;
        OnClickClose();
    }

    protected override void OnEnabled() => Run(WatchSignIn());

    protected override void OnStarted()
    {
        musicToggle.Changed = on => Switch(ref Data.musicOff, on);
        soundToggle.Changed = on => Switch(ref Data.soundOff, on);
        version_tx.Text = "ver " + GameManager.Instance.version;
    }

    private IEnumerable<Wait> WatchSignIn()
    {
        // Skipped when already signed in. Once past this block the routine ends, so a later
        // sign-out shows only at the next enabling.
        if (!GameServiceManager.IsAthenticated)
        {
            (loginBtn.Active, cloudBtn.Active) = (true, false);
            yield return Wait.Until(() => GameServiceManager.IsAthenticated);
        }

        (loginBtn.Active, cloudBtn.Active) = (false, true);
    }

    private static void Switch(ref bool isOff, bool on)
    {
        SoundManager.PLAY_CLICK();
        isOff = !on;
        SoundManager.Instance.ChkVolume();
    }

    private static void Open(Node window)
    {
        SoundManager.PLAY_CLICK();
        window.Active = true;
    }
}
