namespace Nubi.Game;

/// <summary>The banner of a level-up. The level itself rises a second after it appears.</summary>
public sealed class LvUpMsg : Component
{
    public required Label lvMsg;

    public void Show()
    {
        Node.Active = true;
        Run(Play());
    }

    private IEnumerable<Wait> Play()
    {
        lvMsg.Text = "";
        Node.ScaleTo(0.6f, 0.4f).From().Eased(Ease.OutBack);
        yield return Wait.Seconds(1);
        LvManager.Instance.LvUp();
        lvMsg.Text = $"레벨 {LvManager.Instance.GetLv()} 달성!";
        SoundManager.Instance.SoundPlay(SoundInfo.UPGRADE);
        yield return Wait.Seconds(2);
        Node.Active = false;
    }
}
