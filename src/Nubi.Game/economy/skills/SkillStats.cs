/*
 * Holds the skills' texts and numbers in tables whose first index is the skill's number from
 * SkillName. Where there is a second index it is the level, so a row has six entries, 0 to 5, to
 * match MAX_LV. A new top level needs one more entry in each of the skill's rows, with the -1 in
 * PRICE moved to the new end.
 */
namespace Nubi.Game;

/// <summary>What each skill does and costs, by level. A level's price buys the next one; the top level has none.</summary>
public static class SkillStats
{
    public static readonly int[] MAX_LV = [5, 5];

    public static readonly string[] DESC =
    [
        "어시벌레가 소환되어서 일정시간동안 컬러링을 도와줍니다.",
        "누비가 더덕을 먹고 컬러링 브러쉬의 크기를 늘립니다.",
    ];

    public static readonly string[][] TITLES =
    [
        ["어시벌레 소환!", "어시벌레 소환!", "빨라진 어시벌레 소환!", "프로-어시벌레 소환!", "유명한 어시벌레 등장!", "킹-어시벌레님 납시요!"],
        ["더덕-파워!", "더덕-파워!", "큰더덕-파워!", "10년산 더덕-파워!", "백년더덕-시크릿파워!", "전설의 고대더덕-액기스파워!!!"],
    ];

    public static readonly int[][] PRICE =
    [
        [0, 10, 50, 100, 250, -1],
        [10, 50, 100, 250, 500, -1],
    ];

    /// <summary>
    /// Read place by place with PRICE, true for cash and false for coins: the assistant's first
    /// level is 0 coins, its step from level 1 to 2 is 10 cash.
    /// </summary>
    public static readonly bool[][] IS_CASH_PRICE =
    [
        [false, true, true, true, true, false],
        [true, true, true, true, true, false],
    ];

    public static readonly int[][] ACTIVETIME_SEC =
    [
        [30, 30, 60, 80, 100, 120],
        [5, 5, 7, 9, 12, 15],
    ];

    // Only the assistant moves.
    public static readonly float[][] SPD =
    [
        [0.1f, 0.1f, 0.5f, 1, 2, 5],
        [0, 0, 0, 0, 0, 0],
    ];

    public static readonly int[][] PWR =
    [
        [1, 1, 1, 1, 1, 3],
        [3, 3, 3, 3, 3, 5],
    ];

    public static readonly int[][] COOLTIME_SEC =
    [
        [10, 10, 20, 30, 30, 30],
        [60, 60, 60, 50, 40, 30],
    ];
}
