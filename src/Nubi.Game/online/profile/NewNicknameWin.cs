/*
 * Asks for a market name in one of two modes that share a single window. SHOW prepares the free
 * sign-up and SHOW_CHANGE the paid change, each by showing one of the two buttons. Both check the
 * name through IsValidName and end in market.SignUp, but the paid way first passes ConfirmCost.
 * OnCreated looks up the controls by node name and has to run before either Init method, which
 * already write to them.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The pen name of the market: chosen for free at sign-up, changed later for 더덕.</summary>
public sealed class NewNicknameWin : UI
{
    public const string Path = "Market/NewNicknameWin";
    public const int NICK_CHANGE_COST = 100;

    /// <summary>
    /// The controls are null until OnCreated finds them; the template sets none.
    /// </summary>
    public Button yesBtn = null!;
    public Button yesWithCostBtn = null!;
    public TextField name_if = null!;
    public Label title_tx = null!;
    public Label changeCost_tx = null!;
    public ProfileUI? ui;

    private static MarketManager market => MarketManager.Instance;

    public static NewNicknameWin SHOW()
    {
        var window = LOAD<NewNicknameWin>(Path);
        window.Init_signup();
        return window;
    }

    public static NewNicknameWin SHOW_CHANGE(ProfileUI ui)
    {
        var window = LOAD<NewNicknameWin>(Path);
        window.Init_change(ui);
        return window;
    }

    public void Init_signup()
    {
        ui = null;
        (yesBtn.Node.Active, yesWithCostBtn.Node.Active) = (true, false);
        title_tx.Text = "이름을 입력하세요";
    }

    public void Init_change(ProfileUI profile)
    {
        ui = profile;
        (yesBtn.Node.Active, yesWithCostBtn.Node.Active) = (false, true);
        changeCost_tx.Text = NICK_CHANGE_COST.ToString(CultureInfo.InvariantCulture);
        name_if.Value = market.server.profile?.nickname ?? "";
        title_tx.Text = "새 이름을 입력하세요";
    }

    public bool IsValidName() => market.IsValidName(name_if.Value);

    public void OnClickYes()
    {
        SoundManager.PLAY_CLICK();
        UIAction.Click(yesBtn, () =>
        {
            if (IsClosing || !IsValidName())
                return;
            // Closes without waiting for the answer, unlike the paid way, which passes a callback.
            market.SignUp(name_if.Value);
            Close(noAnimation: false);
        });
    }

    public void OnClickYesWithCost()
    {
        SoundManager.PLAY_CLICK();
        UIAction.Click(yesWithCostBtn, () =>
        {
            if (!IsClosing && IsValidName())
                ConfirmCost();
        });
    }

    // The fee goes first and stays paid; the new name shows, and counts, only once the service has taken it.
    public void ConfirmCost() => ConfirmWin.Show($"더덕 {NICK_CHANGE_COST}개를 소모합니다", yes =>
    {
        // The order matters: Pay comes last, so a refusal or a window already closing costs
        // nothing, and a failed payment leaves the window open with the name in it.
        if (!yes || IsClosing || !ShopManager.Pay(NICK_CHANGE_COST, ShopCostType.CASH))
            return;
        // Taken out before the window closes, since the answer may arrive after that.
        var (name, profile) = (name_if.Value, ui);
        market.SignUp(name, ok =>
        {
            if (!ok || profile == null)
                return;
            // Sent even if the profile has been closed meanwhile; only the name on it needs a
            // living node.
            AchManager.Instance.SendEvent(AchCondition.CHANGE_HELL_NICKNAME);
            if (profile.Node.IsAlive)
                profile.UpdateNickname(name);
        });
        Close(noAnimation: false);
    });

    protected override void OnCreated()
    {
        base.OnCreated();
        yesBtn = winFrame.Child("Yes").Require<Button>();
        yesWithCostBtn = winFrame.Child("YesWithCost").Require<Button>();
        name_if = winFrame.Child("InputField").Require<TextField>();
        title_tx = winFrame.Child("Msg").Require<Label>();
        changeCost_tx = winFrame.Find("YesWithCost/Row/Text")!.Require<Label>();
        yesBtn.OnTap(OnClickYes);
        yesWithCostBtn.OnTap(OnClickYesWithCost);
    }
}
