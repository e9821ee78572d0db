namespace Nubi.Game;

/// <summary>What the appraiser thinks of a picture: a grade (0 bad, 1 normal, 2 good), which of its texts he says, and the rate.</summary>
public readonly record struct Verdict(int grade, int textNum, float rate)
{
    public const int BAD = 0;
    public const int NORMAL = 1;
    public const int GOOD = 2;

    /// <summary>How many verdict texts each grade has, by grade.</summary>
    public static readonly int[] TextCounts = [3, 5, 10];

    private static readonly (float Min, float Max)[] Rates = [(0.1f, 1), (1, 1.5f), (2, 5)];

    /// <param name="r">From 0 to 1: below 0.1 is good, above 0.9 bad, and the ends of the band between are normal.</param>
    public static int GradeOf(float r) => r < 0.1f ? GOOD : r > 0.9f ? BAD : NORMAL;

    public static (float Min, float Max) RateRange(int grade) => Rates[grade];

    /// <summary>The grade first, then its text, then the rate.</summary>
    public static Verdict Draw(Chance chance)
    {
        var grade = GradeOf(chance.Value);
        var textNum = chance.Range(0, TextCounts[grade]);
        var (min, max) = Rates[grade];
        return new Verdict(grade, textNum, chance.Range(min, max));
    }

    /// <summary>In single precision and cut toward zero, as the price has always been reckoned.</summary>
    public int PriceOf(int baseReward) => (int)(rate * baseReward);
}
