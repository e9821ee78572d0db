namespace Nubi.Game;

/// <summary>
/// The paper lottery: one paper a draw, whose word tells a rank that pays 더덕. A rest follows each draw, during which two
/// more draws may be had for a video each.
/// </summary>
public sealed class PaperGachaWin : UI
{
    public const string Path = "PaperGacha/PaperGachaWin";
    public const string AD_ASK = "광고를 볼까요?";

    /// <summary>What each rank pays, in 더덕, first rank first.</summary>
    public static readonly int[] PRIZES = [20, 5, 2, 1];

    public readonly string[] prizeNames = ["등대", "산", "비행기", "키라라"];

    public required Color readyClr;
    public required Color waitClr;
    public required Node resultPaper;
    public required Node gachaBtn;
    public required Image gachaBtnBody;
    public required Node resultWin;
    public required Node prizeWin;
    public required Label gachaBtn_tx;
    public required Label result_tx;
    public required Label resultTitle_tx;
    public required Label resultPrize_tx;
    public required Image resultIcon;

    public int prizeIdx;
    public string prizeMsg = "";

    private Routine? restDisplay;
    private bool isBusy; // from a press until its draw has ended or its question was turned down
    private bool isWatching;

    private static PaperGachaData data => GameManager.Instance.GameData.paperGacha;

    public static PaperGachaWin SHOW()
    {
        var window = LOAD<PaperGachaWin>(Path);
        window.Init();
        return window;
    }

    /// <summary>The rank, from 1, of a uniform draw from 0 to 1.</summary>
    public static int RankOf(float r) => r switch
    {
        < 0.03f => 1,
        < 0.1f => 2,
        < 0.3f => 3,
        _ => 4,
    };

    public override void Init()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
        if (!EventManager.Instance.IsDoneEvt(EventList.FIRST_PAPER_GACHA))
            DialogueManager.Instance.Begin("pg_tutorial_0", () => EventManager.Instance.DoneEvt(EventList.FIRST_PAPER_GACHA));
        data.ChkCoolTimeOver();
        SetBtn();
    }

    public void OnClick()
    {
        if (isBusy || IsClosing)
            return;
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
        if (!data.IsCoolTime())
        {
            BeginGacha();
        }
        else if (data.IsMaxExtraTry())
        {
            DialogueManager.Instance.Begin("pg_wait");
        }
        else
        {
            isBusy = true;
            DialogueManager.Instance.Begin("pg_ad", () => ConfirmWin.Show(AD_ASK, yes =>
            {
                if (yes)
                    WatchForExtraTry();
                else
                    isBusy = false;
            }));
        }
    }

    public void OnClickShowPrize() => prizeWin.Active = true;

    public void OnClickHidePrize() => prizeWin.Active = false;

    public void BeginGacha()
    {
        isBusy = true;
        Run(Gacha());
    }

    private void WatchForExtraTry()
    {
        isWatching = true;
        GameManager.Instance.AdMgr.ShowRewardedVideo(ExtraTry, StopWatching, StopWatching);
    }

    private void StopWatching() => isWatching = isBusy = false;

    private void ExtraTry()
    {
        // One video, one draw, however often the video reports its end.
        if (!isWatching || !Node.IsAlive)
            return;
        isWatching = false;
        // The rest may have run out while the question was open; then this is a plain draw.
        if (!data.ChkCoolTimeOver())
            data.extraTryCount++;
        BeginGacha();
    }

    private IEnumerable<Wait> Gacha()
    {
        restDisplay?.Stop();
        gachaBtn.Active = false;
        closeBtn?.Node.Active = false;
        yield return Wait.Seconds(1);

        // The rest and the prize go together, so that no draw is ever paid twice or not at all.
        data.SetCoolTime();
        var rank = RankOf(App.Random.Value);
        prizeIdx = rank - 1;
        prizeMsg = rank switch
        {
            1 => "pg_best",
            2 or 3 => "pg_good_0",
            _ => "pg_fail_" + App.Random.Range(0, 2),
        };
        GameManager.Instance.GameData.cash += PRIZES[prizeIdx];
        resultPaper.Active = true;
        result_tx.Text = prizeNames[prizeIdx];
        yield return Wait.Seconds(1);

        resultWin.Active = true;
        resultTitle_tx.Text = $"{rank}등 상품";
        resultPrize_tx.Text = $"더덕 {PRIZES[prizeIdx]}개";
        resultIcon.Sprite = ShopManager.Instance.cash_spr;
        SoundManager.Instance.SoundPlay(SoundInfo.GET_REWARD);
        yield return Wait.Seconds(1);

        var talking = true;
        DialogueManager.Instance.Begin(prizeMsg, () => talking = false);
        yield return Wait.While(() => talking);

        resultPaper.Active = resultWin.Active = false;
        closeBtn?.Node.Active = true;
        isBusy = false;
        SetBtn();
    }

    private void SetBtn()
    {
        gachaBtn.Active = true;
        restDisplay?.Stop();
        if (data.IsCoolTime())
        {
            restDisplay = Run(Rest());
            return;
        }

        gachaBtnBody.Color = readyClr;
        gachaBtn_tx.Text = "뽑기";
    }

    private IEnumerable<Wait> Rest()
    {
        while (!data.ChkCoolTimeOver())
        {
            var left = data.GetLeftTime();
            if (data.IsMaxExtraTry())
            {
                gachaBtnBody.Color = waitClr;
                gachaBtn_tx.Text = $"다음 뽑기까지 {left}";
            }
            else
            {
                gachaBtnBody.Color = readyClr;
                gachaBtn_tx.Text = $"다시 뽑기({data.extraTryCount}/{PaperGachaData.EXTRA_TRY_MAX})\n{left}";
            }

            yield return Wait.Seconds(1);
        }

        gachaBtnBody.Color = readyClr;
        gachaBtn_tx.Text = "뽑기";
    }
}
