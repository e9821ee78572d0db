namespace Nubi.Game;

/// <summary>The little chestnut hill in a room: a tap offers the trip to the real one.</summary>
public sealed class BamGameInteriorObj : InteriorObj
{
    public const string Question = "밤동산으로 갈까요?";

    public override void OnClick()
    {
        base.OnClick();
        ConfirmWin.Show(Question, yes =>
        {
            if (yes)
                SceneController.LOAD_SCENE(SceneNames.BAM_DONGSAN, SceneTransEffect.ROUND);
        });
    }
}
