/*
 * Runs the edge of the home screen: it handles taps on the buttons and decides when exploring,
 * continuing a drawing and the sign-in alert are offered. ChkBtns works out the first two from
 * quest, event, inventory and drawing state; nothing here polls that state, so a change shows only
 * after ChkBtns or UpdateExploreBtn is called again. The taps go through UIAction.Click, mostly
 * with the real action as its callback. OnEnableChk is a separate timed sequence that touches only
 * the alert.
 */
namespace Nubi.Game;

/// <summary>The home's display: its buttons, the sign-in alert, and the explore button that waits for sketches to be done.</summary>
public sealed class HUD_main : HUD
{
    public required OptionUI optionUI;
    public required Node explore_btn;
    public required Node continueDrawing_btn;
    public required Node notNoginAlert;

    /// <summary>The scrolling notice of the deadline chapters.</summary>
    public required EmergencyBar emergencyBar;

    public override void ChkBtns() => ChkRightBtns();

    /// <summary>
    /// One unfinished sketch is enough to hide the button, because the limit passed is 1; the quest
    /// numbered one below WEBTOON_WORK and the cooltime event must both be done as well.
    /// </summary>
    public void UpdateExploreBtn() => explore_btn.Active =
        QuestManager.Instance.IsDoneQuest(QuestList.WEBTOON_WORK - 1)
        && EventManager.Instance.IsDoneEvt(EventList.FIRST_EXPLORE_COOLTIME)
        && !HasWebtoonSketchOver(1);

    /// <summary>Whether that many sketches, canvases or the first design wait unfinished; devil and bought designs do not count.</summary>
    public static bool HasWebtoonSketchOver(int maxCnt) =>
        InventoryManager.Instance.GetInventory(InventoryNames.COLORING).GetDatas()
            .Count(item => item.info is ItemInfo { id: <= 1999 } && CRManager.Instance.GetData(item).state != CRState.DONE) >= maxCnt;

    public void OnClickShop(IPart target)
    {
        SoundManager.Instance.PlayEffect(EffectInfo.CLICK);
        UIAction.Click(target);
        // Called directly after the click, not handed over as its callback the way ClickThen does.
        ShopManager.Instance.OpenUI();
    }

    public void OnClickOption(IPart target) => ClickThen(target, optionUI.Show);

    public void OnClickQuest(IPart target) => ClickThen(target, QuestManager.Instance.ShowQuestDesc);

    public void OnClickContinueDrawing()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.CLR_CONINUE);
        UIAction.Click(continueDrawing_btn, () =>
        {
            // The interface is hidden first, so colouring does not start beneath it.
            UIManager.Instance.HideUI();
            CRManager.Instance.StartColoring(null);
        });
    }

    public void OnClickExplore() => UIAction.Click(explore_btn, GoMap);

    /// <summary>
    /// PaperGacha is an iterator, so calling it without Run would execute none of it.
    /// </summary>
    public void OnClickPaperGacha(IPart target) => UIAction.Click(target, () => Run(PaperGacha()));

    public void OnClickNewAlert(IPart obj) => UIAction.Click(obj, () =>
    {
        obj.Node.Active = GiftManager.Instance.newIcon.Active = false;
        NewGiftAlertUI.SHOW();
    });

    public void GoHell() => SceneController.LOAD_SCENE(SceneNames.MARKET, SceneTransEffect.ROUND);

    protected override IEnumerable<Wait> OnEnableChk()
    {
        // A sign-in that completes within this second never raises the alert.
        yield return Wait.Seconds(1);
        if (GameServiceManager.IsAthenticated)
            yield break;
        notNoginAlert.Active = true;
        // Holds the sequence here for as long as the player stays signed out, then takes the alert
        // down.
        yield return Wait.Until(() => GameServiceManager.IsAthenticated);
        notNoginAlert.Active = false;
    }

    private static void ClickThen(IPart target, Callback action)
    {
        SoundManager.Instance.PlayEffect(EffectInfo.CLICK);
        UIAction.Click(target, action);
    }

    private void ChkRightBtns()
    {
        UpdateExploreBtn();
        if (!CRManager.Instance.HasContinueDrawing())
        {
            continueDrawing_btn.Active = false;
            return;
        }

        continueDrawing_btn.Active = true;
        continueDrawing_btn.X = 300;
        continueDrawing_btn.MoveX(0, 0.5f);
    }

    private IEnumerable<Wait> PaperGacha()
    {
        ShopManager.Instance.OpenUI();
        yield return Wait.Seconds(0.5f);
        PaperGachaWin.SHOW();
    }
}
