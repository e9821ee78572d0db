/*
 * Shows the episode number on a badge when Init is given a webtoon design, and keeps that number
 * for the link that GoWebtoon opens.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The episode badge of a finished webtoon design, which opens that episode's page.</summary>
public sealed class WebtoonNumViewer : Component
{
    public required Node container;
    public required Label num_tx;
    public int webtoonNum;

    public void Init(IcrInfo info)
    {
        if (info is not CRInfo design || !CRManager.Instance.IsWebtoonCR(info))
            return;
        container.Active = true;
        webtoonNum = design.GetWebtoonNum();
        num_tx.Text = $"누비의 일지\n{webtoonNum.ToString(CultureInfo.InvariantCulture)}화";
    }

    public void GoWebtoon()
    {
        // The number is appended directly, so the configured address has to end where the episode
        // number belongs.
        Utility.OpenLink(App.Service<Settings>().WebtoonUrl + webtoonNum.ToString(CultureInfo.InvariantCulture));
        AnalyticsManager.LogEvent("GoWebtoon", ("num", webtoonNum));
    }
}
