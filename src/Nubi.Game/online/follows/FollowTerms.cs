/*
 * Gathers the text keys under "Follow/": two tab captions, an empty-list message with its hint,
 * and a "more" caption.
 */
namespace Nubi.Game;

public static class FollowTerms
{
    public static readonly Term TabMy = new("Follow/TAB_MY");
    public static readonly Term TabRanking = new("Follow/TAB_RANKING");
    public static readonly Term Nothing = new("Follow/NOTHING");
    public static readonly Term NothingHint = new("Follow/NOTHING_HINT");
    public static readonly Term More = new("Follow/MORE");
}
