/*
 * Holds the kindness term, which KindTemplates uses as its window title.
 */
namespace Nubi.Game;

public static class RewardTerms
{
    public static readonly Term Kindness = new("Reward/KINDNESS");
}
