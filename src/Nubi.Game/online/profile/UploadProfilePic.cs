/*
 * Previews a chosen design and, after a confirmed payment, sends it to the market server as the
 * profile picture. SHOW passes in the profile window, whose current picture is the first preview;
 * OnSelect replaces it, OnClickOK pays and sends, and OnSendOK updates that profile window and
 * closes this one.
 */
namespace Nubi.Game;

/// <summary>Makes one of the player's finished designs their profile picture, for 더덕.</summary>
public sealed class UploadProfilePic : DesignChooserUI
{
    public const string Path = "Profile/UploadProfilePic";
    public const int COST = 5;

    public required Image pic;
    public ProfileUI? ui;

    public static UploadProfilePic SHOW(ProfileUI ui)
    {
        var window = LOAD<UploadProfilePic>(Path);
        window.Init(ui);
        return window;
    }

    public void Init(ProfileUI profile)
    {
        ui = profile;
        pic.Sprite = profile.pic.Sprite;
        ListDesigns();
    }

    /// <summary>
    /// A slot that is not an ItemSlot empties the preview, and OnClickOK then refuses to go on.
    /// </summary>
    public override void OnSelect(SlotUI slot)
    {
        base.OnSelect(slot);
        pic.Sprite = (slot as ItemSlot)?.GetIcon();
    }

    public void OnClickOK()
    {
        // A slot must be chosen, because the preview starts out with the picture already in use.
        if (IsClosing || slectedSlot == null || pic.Sprite is not Texture picture)
            return;
        ConfirmWin.Show($"더덕 {COST}개를 소모합니다", yes =>
        {
            // Pay stands last in the chain, so nothing is charged on a "no" or once the window is
            // closing.
            if (!yes || IsClosing || !ShopManager.Pay(COST, ShopCostType.CASH))
                return;
            SoundManager.Instance.SoundPlay(SoundInfo.TRANSITION_IN);
            MarketManager.Instance.server.SendProfilePic(picture, ok => OnSendOK(ok, picture));
            UIManager.SHOW_WAITING();
        });
    }

    public void OnSendOK(bool result, Texture picture)
    {
        UIManager.HIDE_WAITING();
        if (!result)
        {
            MarketServer.SHOW_ERROR_MSG();
            return;
        }

        AchManager.Instance.SendEvent(AchCondition.CHANGE_HELL_PROFILE_PIC);
        if (ui?.Node.IsAlive == true)
            ui.UpdatePic(picture);
        Close(noAnimation: false);
    }

    public void OnClickCancel() => Close(noAnimation: false);
}
