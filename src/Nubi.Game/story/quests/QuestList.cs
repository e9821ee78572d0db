/*
 * Numbers the quests so that a smaller one comes earlier in the story. QuestManager.IsDoneQuest
 * relies on this by comparing ids: while JOE_1 (5) is current, GIFT_DOG (3) counts as done.
 * Renumbering would therefore change both that test and the meaning of existing saves.
 */
namespace Nubi.Game;

/// <summary>The quests in story order. Saves hold these numbers.</summary>
public static class QuestList
{
    public const int INTRO = 0;
    public const int ROOM = 1;
    public const int MEET_DEVIL = 2;
    public const int GIFT_DOG = 3;
    public const int WEBTOON = 4;
    public const int JOE_1 = 5;
    public const int WEBTOON_WORK = 6;
    public const int FREE_SKETCH = 7;
    public const int JOE_2 = 8;
    public const int WEBTOON_WORK_2 = 9;
    public const int JOE_3 = 10;
    public const int WEBTOON_WORK_3 = 11;
    public const int MOM_1 = 12;
    public const int WEBTOON_WORK_4 = 13;
    public const int DUST = 14;
    public const int WEBTOON_WORK_5 = 15;
    public const int MOM_2 = 16;
    public const int WEBTOON_WORK_6 = 17;
    public const int MOM_3 = 18;
    public const int WEBTOON_WORK_7 = 19;
    public const int MOM_4 = 20;
    public const int WEBTOON_WORK_8 = 21;
    public const int FIRE = 22;
    public const int WEBTOON_WORK_9 = 23;
    /// <summary>
    /// IsDepressedDevil compares ids from here up to UNICORN, so a quest numbered between them
    /// falls within that stretch too.
    /// </summary>
    public const int GO_HELL = 24;
    public const int WEBTOON_WORK_10 = 25;
    public const int UNICORN = 26;
    public const int HEAVEN = 27;
    public const int WEBTOON_WORK_11 = 28;
    public const int ENDING = 29;
}
