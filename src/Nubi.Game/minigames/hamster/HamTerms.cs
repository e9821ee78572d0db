/*
 * Holds the keys of the host's lines, which the template classes hand to their labels.
 */
namespace Nubi.Game;

public static class HamTerms
{
    public static readonly Term EntryTalk = new("HamGame/ENTRY_TALK");
    public static readonly Term RouletteTalk = new("HamGame/ROULETTE_TALK");
    public static readonly Term Reveal = new("HamGame/REVEAL");
    public static readonly Term BettingTalk = new("HamGame/BETTING_TALK");
    public static readonly Term Cheer = new("HamGame/CHEER");
    /// <summary>
    /// Indexed by racer, in the order of RacePlayerSelectUI.NAMES.
    /// </summary>
    public static readonly Term[] Descs = [new("HamGame/DESC_0"), new("HamGame/DESC_1"), new("HamGame/DESC_2")];
}
