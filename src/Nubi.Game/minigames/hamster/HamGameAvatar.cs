namespace Nubi.Game;

/// <summary>The host at his counter: he slides in, bobs, says his two lines and holds out the button to a game.</summary>
public sealed class HamGameAvatar : Component
{
    public const string msg1 = "지갑이 무거워 보이는데 여기에다 두고 가도 된다네!";
    public const string msg2 = "아니면 온 김에 나랑 게임 한 판 하겠나?";

    public required Node avatar;
    public required Node bubble1;
    public required Node bubble2;
    public required Button button;
    public required Label text1;
    public required Label text2;

    public void OnClickButton()
    {
        SoundManager.PLAY_CLICK();
        HamGameConfirmUI.SHOW();
    }

    protected override void OnStarted()
    {
        avatar.MoveYBy(10, 0.5f).Looped(Tween.Forever, LoopMode.Yoyo).Delayed(0.5f);
        avatar.MoveXBy(400, 0.5f).Delayed(0.2f);
        PopIn(bubble1, 1);
        text1.TypeOut(msg1, 1).Delayed(1.5f);
        PopIn(bubble2, 3);
        text2.TypeOut(msg2, 0.5f).Delayed(3.5f);
        PopIn(button.Node, 3.5f);
    }

    private static void PopIn(Node node, float delay)
    {
        node.Scale = Vector2.Zero;
        node.ScaleTo(1, 0.2f).Delayed(delay);
    }
}
