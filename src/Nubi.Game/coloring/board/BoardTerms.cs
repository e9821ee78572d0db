/*
 * Holds the board's display texts; the two percent formats expect a rate already multiplied by
 * 100.
 */
namespace Nubi.Game;

public static class BoardTerms
{
    public const string FILLED_ASK = "도안을 다 채웠습니다! 이대로 완성할까요?";
    public const string LEAVE_ASK = "정말 나갈까요?";
    public const string MILESTONE = "{0:N0}% 완성!";
    public const string PERCENT = "{0:N2}%";
    public const string SIDE = "{0}칸";
    public const string LEFT = "남은 칸";
}
