namespace Nubi.Game;

/// <summary>Tells the achievements how many catalogue designs are finished.</summary>
public sealed class WebtoonMananger
{
    public void SendWebtoonDone()
    {
        // TODO: achievements: AchManager.SendEvent(DRAW_WEBTOON, new AchParam(SET, CRManager.Instance.GetDoneItems_normal().Count)).
    }
}
