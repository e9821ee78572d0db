namespace Nubi.Game;

/// <summary>Tells the achievements how many catalogue designs are finished.</summary>
public sealed class WebtoonMananger
{
    public void SendWebtoonDone() =>
        AchManager.Instance.SendEvent(AchCondition.DRAW_WEBTOON, new AchParam(AchParamType.SET, CRManager.Instance.GetDoneItems_normal().Count));
}
