namespace Nubi.Game;

public sealed partial class Room_main
{
    /// <summary>The suit's hour is up: the big devil goes down like a balloon, and out of it steps the small one.</summary>
    public void DevilMini() => Run(ShrinkingDevil());

    private IEnumerable<Wait> ShrinkingDevil()
    {
        yield return Talk("devil_mini_0");
        Block();
        devil_big.Child("White").Active = true;
        // The spring overshoots past nothing; a suit turned inside out is no better, so it stops at empty.
        Tween.Value(devil_big, 1, 0, 1, size => devil_big.Scale = new Vector2(MathF.Max(0, size))).Eased(Ease.OutElastic);
        devil_big.MoveTo(devil.Position, 1).Eased(Ease.OutElastic);
        Zing();
        yield return Wait.Seconds(1.5f);
        devil_big.Active = false;
        var size = devil.Scale;
        devil.Scale = Vector2.Zero;
        devil.Active = true;
        devil.ScaleTo(size, 0.5f).Eased(Ease.OutBounce);
        yield return Wait.Seconds(1);
        Free();
        DialogueManager.Instance.Begin("devil_mini_1", () =>
        {
            if (QuestManager.Instance.GetCurrentQuest() is Quest_meetDevil chapter)
                chapter.AfterDevilMini();
        });
    }
}
