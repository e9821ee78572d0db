namespace Nubi.Game;

/// <summary>The tunes. The dialogue script names them by these numbers.</summary>
public static class MusicInfo
{
    public const int TITLE = 0;
    public const int MAIN_BG = 1;
    public const int MAP = 2;
    public const int EXPLORE = 3;
    public const int COMPUTER = 4;
    public const int HELL = 5;
    public const int SAD = 6;
    public const int RACE = 7;
    public const int CHUSEOK = 8;
    public const int SJT = 9;
}
