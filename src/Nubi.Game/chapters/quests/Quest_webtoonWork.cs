/*
 * Counts finished webtoons as steps: each one painted advances the chapter by one, until
 * webtoon_cnt is reached. Entering her room plays the first-deadline talk if it is still due and
 * shows a message on the notice bar, and a click on Nubi brings up the deadline talk while work
 * remains.
 */
namespace Nubi.Game;

/// <summary>A deadline between the story's chapters: any episodes of the webtoon, so many of them.</summary>
public sealed class Quest_webtoonWork : QuestInfo
{
    /// <summary>
    /// Two of the messages below name three webtoons in their text, so another count here needs new
    /// wording there.
    /// </summary>
    public int webtoon_cnt = 3;
    public int nextQuest = -1;

    /// <summary>What the editor sends; the home's notice bar scrolls one of them at every visit to her room.</summary>
    public string[] emergencyMsgs =
    [
        "누비님!! 혹시 뭔가 잊고계시지 않나요?! 마감이요!! 웹툰 3개 마감 최대한 빨리 부탁드립니다!!",
        "누비님!! 지금 마감이 코앞이에요! 위험하다구요 ~!! 웹툰 3개 지금 빨리 신속하게 작업 부탁드려요!!",
        "누비님!! 웹툰 담당자가 지금 누비님 웹툰을 회사에서 3일째 기다리고 있어요!! 빠른 마감 부탁드립니다!!",
        "누비님!! 담당자님이 지금 누비님댁으로 직접 원고를 받으러 가겠다고.. 위험해요!! 빨리 마감해주세요!!",
        "마.. 마감이!! 마감이!! 이미 지났어!! 어떡해요!! 빨리 웹툰 마감해주세요!!!!",
        "담당자 : 누비님.. 어째서.. 웹툰이 도착하지 않는거죠? 제 메일을 666번이나 확인해봤는데.. 이러면…. .. 곤란..",
    ];

    public override int GetProcessMax() => webtoon_cnt;

    public bool IsFinishedWebtoons() => GetProcessCnt() >= webtoon_cnt;

    /// <summary>
    /// What counts is the kind of design, not a particular one, so any webtoon will do.
    /// </summary>
    public override bool IsQuestCR() => CRManager.Instance.IsWebtoonCR();

    public override bool OnCompleteCR()
    {
        if (!IsQuestCR())
            return false;
        GoNextProcess();
        return true;
    }

    public override bool OnRoom()
    {
        if (!InRoom(RoomName.MAIN))
            return false;
        ChkFirstWorkEvent();
        ShowEmergencyBar();
        return true;
    }

    public override bool OnClickObj(IEventObject obj)
    {
        if (obj.GetId() != EventObjectId.NUBI || IsFinishedWebtoons())
            return false;
        TalkAbout_WeebtoonWork();
        return true;
    }

    public override bool OnQuestOver() => StartNext(nextQuest);

    private static void ChkFirstWorkEvent()
    {
        // The flag is a game event, not a step, so later chapters of this class skip the talk. It
        // is set when the talk ends.
        if (!Events.IsDoneEvt(EventList.FIRST_WEBTOON_WORK))
            Talk("magam_hurry", () => Events.DoneEvt(EventList.FIRST_WEBTOON_WORK));
    }

    private void ShowEmergencyBar()
    {
        // The length check keeps Pick from being given an empty list.
        if (UIManager.Instance.hUD is HUD_main home && emergencyMsgs.Length > 0)
            home.emergencyBar.Show(App.Current.Random.Pick(emergencyMsgs));
    }

    private static void TalkAbout_WeebtoonWork() => NubiManager.Instance.Talk_magam();
}
