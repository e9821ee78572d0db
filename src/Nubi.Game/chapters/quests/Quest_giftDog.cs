using YamlDotNet.Serialization;

namespace Nubi.Game;

/// <summary>Fame begins at home, with the weakest: two wicked toys for the dog, and the walk they end in.</summary>
public sealed class Quest_giftDog : QuestInfo
{
    [YamlMember(Alias = "targetCR1")]
    public int targetCR1Id = -1;

    [YamlMember(Alias = "targetCR2")]
    public int targetCR2Id = -1;

    [YamlMember(Alias = "specialGift")]
    public int specialGiftId = -1;

    [YamlIgnore]
    public CRInfo targetCR1 => Design(targetCR1Id);

    [YamlIgnore]
    public CRInfo targetCR2 => Design(targetCR2Id);

    [YamlIgnore]
    public ItemInfo specialGift =>
        ItemManager.Instance.GetInfo(specialGiftId) ?? throw new InvalidOperationException($"No gift {specialGiftId} for the dog.");

    public override int GetProcessMax() => 5;

    public override bool OnScene()
    {
        if (!SceneController.Instance.IsCurrentScene_MAIN())
            return false;
        ChkCRDone(targetCR1, 1);
        ChkCRDone(targetCR2, 2);
        if (!IsDoneProcess(0))
        {
            Talk("giftDog_1", () =>
            {
                GetSketch(targetCR1);
                GetSketch(targetCR2);
                DoProcess(0);
            });
        }

        return true;
    }

    public override bool IsQuestCR() => IsCurrentCR(targetCR1) || IsCurrentCR(targetCR2);

    public override bool OnCompleteCR()
    {
        if (!IsQuestCR())
            return false;
        DoProcess(IsCurrentCR(targetCR1) ? 1 : 2);
        return true;
    }

    public override bool OnClickObj(IEventObject obj)
    {
        switch (obj.GetId())
        {
            case EventObjectId.DEVIL when ToShowDevil():
                Talk("giftDog_2", () => DoProcess(3));
                return true;
            case EventObjectId.DOG when IsCurrentProcess(4):
                Talk("giftDog_3", GiveBone);
                return true;
            default:
                return false;
        }
    }

    // The marks lit here are all the help there is: the answer itself tells the framework nothing.
    public override bool ChkAlert()
    {
        if (ToShowDevil())
            Light(EventObjectId.DEVIL);
        else if (IsCurrentProcess(4))
            LightResident(EventObjectId.DOG);
        return false;
    }

    public override bool OnQuestOver() => StartNext(QuestList.WEBTOON);

    private bool ToShowDevil() => IsDoneProcess(1) && IsDoneProcess(2) && !IsDoneProcess(3);

    // The walk is over once the bone is in her hands: quitting before she takes it leaves the walk to be walked again.
    private void GiveBone() => RewardWin.SHOW([new RewardInfo(RewardType.ITEM, 1, specialGift)], () =>
    {
        DoProcess(4);
        Events.DoneEvt(EventList.HAPPY_DOG);
        Find<Dog>("1_Dog")?.UpdateView();
    });
}
