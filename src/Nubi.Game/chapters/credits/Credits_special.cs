/*
 * Runs the closing scene of the credits as one coroutine, started by Begin. Process slides each
 * figure in, and for every line calls StartTalk and then waits on Tap, which OnClick releases
 * through isNext. While a line is typing, cannotClick makes OnClick drop taps, so a line can't be
 * skipped halfway. The final lines go through LastTalk, which takes no tap, and isFinished is
 * raised without waiting for them to finish typing.
 */
namespace Nubi.Game;

/// <summary>The makers and the heroine step onto the board and thank the player, a tap a line.</summary>
public sealed class Credits_special : Component
{
    private const float LettersPerSecond = 20;
    private const float Hop = 30;

    public bool isFinished;
    public bool isNext;
    public bool cannotClick;
    public required Node qm;
    public required Node qk;
    public required Node nz;

    public void Begin()
    {
        isFinished = false;
        Run(Process());
    }

    public void OnClick()
    {
        if (!cannotClick)
            isNext = true;
    }

    public void StartTalk(Node target, string msg)
    {
        // Closes the gate before typing starts; only the callback at the end of the typing opens
        // it again, together with the cursor.
        cannotClick = true;
        var box = target.Child("TalkBox");
        var text = box.Child("Text").Require<Label>();
        var cursor = box.Child("Cursor");
        text.Text = "";
        box.Active = true;
        cursor.Active = false;
        target.Require<Animator>().Speed = 1;
        Type(text, msg).Then(() =>
        {
            cursor.Active = true;
            cannotClick = false;
        });
    }

    public void HideTalk(Node target) => target.Child("TalkBox").Active = false;

    public void LastTalk(Node target, string msg)
    {
        var box = target.Child("TalkBox2");
        box.Active = true;
        // Under the stage it stays put while its speaker hops.
        var where = box.WorldPosition;
        // The box leaves its speaker here, so its world position is read before the move and
        // written back after it.
        Node.Add(box);
        box.WorldPosition = where;
        Type(box.Child("Text").Require<Label>(), msg);
    }

    public void BeginJump(Node target)
    {
        // One rise and fall takes 0.3 + 0.3 = 0.6 seconds, the same as one sweep sideways, so each
        // sweep holds one hop.
        target.MoveY(Hop, 0.3f).Looped(Tween.Forever, LoopMode.Yoyo);
        target.MoveX(target.X + Hop, 0.6f).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    /// <summary>
    /// The time grows with the length to keep an even pace: a line of 6 characters takes 6 / 20 =
    /// 0.3 seconds.
    /// </summary>
    private static Tween Type(Label text, string msg) => text.TypeOut(msg, msg.Length / LettersPerSecond);

    private Wait Tap()
    {
        // Cleared first, or the tap that ended the previous line would end this one at once.
        isNext = false;
        return Wait.Until(() => isNext);
    }

    private IEnumerable<Wait> Process()
    {
        qm.MoveX(-363, 1);
        // Nothing waits on the slide itself; this pause equals its duration, so change the two
        // together.
        yield return Wait.Seconds(1);
        StartTalk(qm, "안녕하세요!");
        yield return Tap();
        StartTalk(qm, "누비는 인기짱! 크레딧까지 오신 여러분 환영합니다~!");
        yield return Tap();
        StartTalk(qm, "저는 제작자 뭉삐!");
        yield return Tap();

        HideTalk(qm);
        qk.MoveX(331, 1);
        yield return Wait.Seconds(1);
        StartTalk(qk, "달콩입니다!");
        yield return Tap();
        HideTalk(qk);
        StartTalk(qm, "그리고 이 자리를 빛내 줄...");
        yield return Tap();
        HideTalk(qm);
        StartTalk(qk, "'진짜' 누비님입니다~~!");
        yield return Tap();

        HideTalk(qk);
        nz.MoveX(32, 2);
        yield return Wait.Seconds(2);
        foreach (var line in HerThanks)
        {
            StartTalk(nz, line);
            yield return Tap();
        }

        HideTalk(nz);
        LastTalk(qm, "안녕!");
        LastTalk(qk, "다음에 또 만나요!");
        BeginJump(qm);
        BeginJump(qk);
        isFinished = true;
    }

    private static readonly string[] HerThanks =
    [
        "여러분, 안녕하세요. 누비입니다!",
        "여기까지 오시느라 수고 많으셨습니다~! 이렇게 게임으로 만나 뵐 수 있다니 영광입니다.",
        "너무나도 귀엽고 재치있게 게임 만들어주신 개발진분들께도 감사를 전하며,",
        "끝까지 플레이해 주신 여러분...",
        "저를... 인기짱으로 만들어주시다니 감사합니다!",
    ];
}
