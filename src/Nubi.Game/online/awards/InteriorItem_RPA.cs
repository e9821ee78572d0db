namespace Nubi.Game;

/// <summary>The little awards hall that stands in a room: a tap offers the board again.</summary>
public sealed class InteriorItem_RPA : InteriorObj
{
    public const string Question = "롤링 페이퍼 창을 열까요?";

    public override void OnClick()
    {
        base.OnClick();
        ConfirmWin.Show(Question, yes =>
        {
            if (yes)
                RollingPaperMenuUI.SHOW();
        });
    }
}
