/*
 * Runs the tour as seven steps: 0 is the opening talk, 1 to 5 are one visit each, and 6 is the
 * return to her room. Visits may come in any order, because each click marks its own step. Visited
 * then calls OnRoom again, so the talk that sends the player onward can follow the last visit
 * without a change of room.
 */
namespace Nubi.Game;

/// <summary>The tour of the home: the heroine, her computer, then the family in the living room.</summary>
public sealed class Quest_room : QuestInfo
{
    public override int GetProcessMax() => 7;

    /// <summary>The map's hint that the way on is the living room.</summary>
    public bool NotGoLivingRoom() => IsDoneProcess(1) && IsDoneProcess(2) && InRoom(RoomName.MAIN);

    public override bool OnScene()
    {
        if (!SceneController.Instance.IsCurrentScene_MAIN())
            return false;
        if (!IsDoneProcess(0))
            Talk("room_start", () => DoProcess(0));
        return true;
    }

    public override bool OnClickObj(IEventObject obj)
    {
        switch (obj.GetId())
        {
            case EventObjectId.NUBI:
                // A click is not checked against the steps done, so a visit can be replayed; it
                // marks the same step again.
                Talk("room_nubi", () => Visited(1));
                return true;
            case EventObjectId.COM:
                Talk("room_com", () => Visited(2));
                return true;
            case EventObjectId.MOM:
                Talk("room_mom", () =>
                {
                    Visited(3);
                    Find<Mom>("2_Mom")?.FadeOut();
                });
                return true;
            case EventObjectId.DOG:
                Talk("room_dog", () => Visited(4));
                return true;
            case EventObjectId.JOE:
                Talk("room_joe", () => Visited(5));
                return true;
            default:
                return false;
        }
    }

    public override bool OnRoom()
    {
        if (InRoom(RoomName.MAIN))
        {
            if (IsDoneProcess(6))
                return false;
            // Until step 6 is done, this reminder plays again whenever OnRoom runs here with both
            // visits made.
            if (IsDoneProcess(1) && IsDoneProcess(2))
                Talk("room_go_livingRoom");
            return true;
        }

        if (!InRoom(RoomName.LIVING_ROOM))
            return false;
        // Only the three family visits are required. A player who skipped Nubi or the computer can
        // still finish, and DoProcessAll then closes the chapter as a whole.
        if (!IsDoneProcess(6) && IsDoneProcess(3) && IsDoneProcess(4) && IsDoneProcess(5))
            Talk("room_goBack_myRoom", DoProcessAll);
        return true;
    }

    public override bool ChkAlert()
    {
        if (IsDoneProcess(6))
            return false;
        (EventObjectId who, int step)[] tour =
            [(EventObjectId.NUBI, 1), (EventObjectId.COM, 2), (EventObjectId.MOM, 3), (EventObjectId.DOG, 4), (EventObjectId.JOE, 5)];
        // Only the stops still open are lit: with 1 and 3 done, the computer, the dog and Joe
        // remain.
        foreach (var (who, step) in tour.Where(stop => !IsDoneProcess(stop.step)))
            Light(who);
        if (NotGoLivingRoom())
            Light(EventObjectId.ROOM_CHANGE);
        return true;
    }

    public override bool OnQuestOver() => StartNext(QuestList.MEET_DEVIL);

    private void Visited(int step)
    {
        DoProcess(step);
        OnRoom();
    }
}
