namespace Nubi.Game;

#pragma warning disable CS8981 // The name is lower case on purpose.

/// <summary>The Korean texts of time spans and amounts of money.</summary>
public static class helper
{
    /// <summary>The unit of each group of four digits, lowest first.</summary>
    public static readonly IReadOnlyList<string> myNum = ["", "만", "억", "조", "경", "해"];

    /// <summary>"2시간 5분 0초", "5분 9초" or "9초". Whole days are not shown.</summary>
    public static string ToCustomString(TimeSpan span) => span switch
    {
        { Hours: > 0 } => $"{span.Hours:N0}시간 {span.Minutes:N0}분 {span.Seconds:N0}초",
        { Minutes: > 0 } => $"{span.Minutes:N0}분 {span.Seconds:N0}초",
        _ => $"{span.Seconds:N0}초",
    };

    /// <summary>"12,345원", and from 1억 on the two highest groups only: "1억2,345만원".</summary>
    public static string ToBigNumber(double value) => InGroups(value) + "원";

    /// <summary>The same without "원", for prices and rewards. An int argument lands here too.</summary>
    public static string ToBigNumber(float value) => InGroups(value);

    private static string InGroups<T>(T value) where T : IFloatingPoint<T>
    {
        if (value < T.CreateChecked(100_000_000) || !T.IsFinite(value))
            return $"{value:N0}";

        var group = T.CreateChecked(10_000);
        var previous = T.Zero;
        var unit = 0;
        while (value >= group && unit < myNum.Count - 1)
        {
            previous = value;
            value = T.Floor(value / group);
            unit++;
        }

        var rest = previous - value * group;
        return rest > T.Zero ? $"{value:N0}{myNum[unit]}{rest:N0}{myNum[unit - 1]}" : $"{value:N0}{myNum[unit]}";
    }
}
