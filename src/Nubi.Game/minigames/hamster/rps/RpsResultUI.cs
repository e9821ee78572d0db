/*
 * Shows how a game ended and adds the prize to the player's data. SHOW opens the window and calls
 * Init, which picks the face, fills the texts and sets the candies equal to the reward. Grant pays
 * from the stored result, and is reached both from CloseWin and from OnDestroyed; the granted flag
 * lets only the first of them pay.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The end of every game of the host's: his face, what he says, and the 더덕 and candies that closing pays.</summary>
public sealed class RpsResultUI : MessageWin
{
    public new const string Path = "HamGame/RpsResultUI";
    public const int HW_CANDY_ITEM = CurrencyItemList.HW_CANDY;

    public Node icons = null!;
    public Label cashCnt_tx = null!;
    public Label candyCny_tx = null!;
    public Label msg2_tx = null!;
    public HamGameResultInfo result = new();

    private bool granted;

    public static RpsResultUI SHOW(HamGameResultInfo result)
    {
        var window = GameManager.Instance.ObjMgr.ShowWindow<RpsResultUI>(Path);
        window.Init(result);
        return window;
    }

    public void Init(HamGameResultInfo result)
    {
        this.result = result;
        // The order of the Icons children must follow HamResultFace: face SAD shows child 2 and
        // hides 0 and 1.
        for (var i = 0; i < icons.Children.Count; i++)
            icons.Children[i].Active = i == (int)result.face;
        // Calls the inherited overload that takes a string; the reward fills the "{0}" in msg.
        Init(string.Format(CultureInfo.InvariantCulture, result.msg, result.reward));
        cashCnt_tx.Text = "+" + result.reward.ToString(CultureInfo.InvariantCulture);
        // Overwrites whatever the caller put in reward_c, so a reward of 5 always brings 5
        // candies.
        result.reward_c = result.reward;
        candyCny_tx.Text = "+" + result.reward_c.ToString(CultureInfo.InvariantCulture);
        msg2_tx.Text = result.msg2 ?? "";
    }

    protected override void AfterAwake()
    {
        base.AfterAwake();
        icons = winFrame.Child("Icons");
        cashCnt_tx = winFrame.Find("Cash/Count")!.Require<Label>();
        candyCny_tx = winFrame.Find("Candy/Count")!.Require<Label>();
        msg2_tx = winFrame.Child("Msg2").Require<Label>();
    }

    protected override void CloseWin()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
        Grant();
        base.CloseWin();
    }

    // The back key destroys the window without its closing steps; the prize is the player's all the same, and only once.
    protected override void OnDestroyed() => Grant();

    private void Grant()
    {
        if (granted)
            return;
        // Set before paying, so a second call finds it and returns.
        granted = true;
        GameManager.Instance.GameData.cash += result.reward;
        // The cash is already added here; if the item is missing or no EventItem, only the candies
        // are skipped.
        if (ItemManager.Instance.GetInfo(HW_CANDY_ITEM) is EventItem candy)
        {
            for (var i = 0; i < result.reward_c; i++)
                candy.AddToInventoryOnly(InventoryNames.MAIN);
        }
    }
}
