/*
 * Pins the texts that helper makes from time spans and amounts of money, one row for each rule or
 * edge.
 */
namespace Nubi.Game.Tests;

public class HelperTests
{
    /// <summary>
    /// Hours and minutes appear only from the largest unit above zero down, fractions of a second
    /// are cut and whole days are left out. A negative span shows its seconds alone.
    /// </summary>
    [Theory]
    [InlineData("02:05:00", "2시간 5분 0초")]
    [InlineData("00:05:09", "5분 9초")]
    [InlineData("00:00:09.9", "9초")]
    [InlineData("1.01:00:00", "1시간 0분 0초")]
    [InlineData("-01:02:05", "-5초")]
    public void Time_texts(string span, string expected) => Assert.Equal(expected, helper.ToCustomString(TimeSpan.Parse(span)));

    /// <summary>
    /// Below 100,000,000 the number is written out, and the choice is made before rounding, as
    /// 99,999,999.6 shows. From there on the two highest units are kept and the rest is cut, not
    /// rounded: 123,456,789 loses its 6,789. A second unit of zero is left out.
    /// </summary>
    [Theory]
    [InlineData(0, "0원")]
    [InlineData(12_345, "12,345원")]
    [InlineData(99_999_999.6, "100,000,000원")]
    [InlineData(100_000_000, "1억원")]
    [InlineData(123_456_789, "1억2,345만원")]
    [InlineData(1_000_050_000, "10억5만원")]
    [InlineData(120_000_000_000, "1,200억원")]
    [InlineData(1_000_000_000_000, "1조원")]
    [InlineData(1_234_567_890_123, "1조2,345억원")]
    [InlineData(3.5e20, "3해5,000경원")]
    [InlineData(2.5e25, "250,000해원")]
    [InlineData(double.NaN, "NaN원")]
    public void Money_texts(double value, string expected) => Assert.Equal(expected, helper.ToBigNumber(value));

    [Theory]
    [InlineData(8720f, "8,720")]
    [InlineData(123_456_789f, "1억2,345만")]
    [InlineData(1e12f, "1조")] // Widened to a double, this float would show as 9,999억9,999만.
    public void Price_texts(float value, string expected) => Assert.Equal(expected, helper.ToBigNumber(value));
}
