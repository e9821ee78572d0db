namespace Nubi.Game;

/// <summary>The heroine thinks up a sketch for two seconds, then hands over a webtoon design, or finds that none is left.</summary>
public sealed class NubiWorkWin : UI
{
    public const string Path = "Nubi/NubiWorkWin";
    public const int REFUND = 100;

    public required Node workIcon;
    public required Label title;
    public required Label msg;
    public CRInfo? info;

    public static void SHOW(CRInfo? info) => LOAD<NubiWorkWin>(Path).Init(info);

    /// <summary>A webtoon design not held yet, in catalogue order before the draw; none when every one is held.</summary>
    public static CRInfo? GetRandomWebtoonCR()
    {
        var left = new List<CRInfo>();
        foreach (var design in ItemManager.Instance.webtoonCR)
        {
            if (design.IsInInventory())
                Log.Info("Find! = " + design.GetName());
            else
                left.Add(design);
        }

        return left.Count == 0 ? null : left[App.Current.Random.Range(0, left.Count)];
    }

    public void Init(CRInfo? info)
    {
        SoundManager.Instance.SoundPlay(SoundInfo.IDEA_THINKING);
        this.info = info;
        workIcon.Active = true;
        closeBtn?.Node.Active = false;
        Run(Work());
    }

    private IEnumerable<Wait> Work()
    {
        yield return Wait.Seconds(2);
        if ((info ?? GetRandomWebtoonCR()) is { } design)
        {
            OnClickClose_Immediately();
            GetSketchWin.SHOW(design);
        }
        else
        {
            SoundManager.Instance.SoundPlay(SoundInfo.SHOP_NOT_ENOUGH);
            title.Text = "이런!";
            msg.Text = "스케치가 더이상 없습니다...";
            GameManager.Instance.GameData.nubi.idea += REFUND;
            ChkMagamQuest();
        }

        workIcon.Active = false;
        closeBtn?.Node.Active = true;
    }

    // With every episode drawn, a deadline could never be met: it is passed over, so the story goes on.
    private static void ChkMagamQuest()
    {
        if (QuestManager.Instance.GetCurrentQuest() is not Quest_webtoonWork deadline)
            return;
        // The next chapter may open something of its own; the message comes after it, on top.
        deadline.DoProcessAll();
        MessageWin.Show("남은 스케치가 없어서 웹툰 이벤트는 자동으로 넘어갑니다.");
    }
}
