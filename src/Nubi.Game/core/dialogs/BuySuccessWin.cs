/*
 * Shows a purchase message with the reward sound: Show opens the prefab, AfterAwake finds its
 * label, and only then can Init fill it.
 */
namespace Nubi.Game;

public sealed class BuySuccessWin : WindowScript
{
    public const string Path = "Shop/BuySuccessWin";

    public Label msgTx = null!;

    public static void Show(string msg) => GameManager.Instance.ObjMgr.ShowWindow<BuySuccessWin>(Path).Init(msg);

    public void Init(string msg)
    {
        SoundManager.Instance.PlayEffect(EffectInfo.GET_REWARD);
        msgTx.Text = msg;
    }

    protected override void AfterAwake() => msgTx = winFrame.Child("Msg").Require<Label>();
}
