namespace Nubi.Game;

/// <summary>
/// The game's client of its web service: every online operation is one call here and one request, whose answer comes back
/// to the caller's own completion, on the game's thread. Nothing is retried; a failure leaves its text in <see cref="ErrorMsg"/>.
/// </summary>
public sealed partial class MarketServer : Component
{
    public const int TOTAL_LIST_CNT = 20;

    public delegate void ConfirmCompletion(bool _confirm);

    public delegate void OnCompletionGetList<T>(bool _confirm, List<T>? list);

    public delegate void CompleteTakeGiftList(bool _confirm, List<GiftDO>? list, List<GiftDO>? takes, HellDO? hells);

    public delegate void CompleteGetDoanOnly(bool _confirm, DoanDO? doan);

    public int list_start_idx;
    public List<IItem>? items;
    public ProfileDO? profile;
    public MailListDO? mailList;
    public MailDO? mail;
    public MarketSortingType sortingType = MarketSortingType.DATE;
    public MarketSearchType searchType = MarketSearchType.TITLE;
    public string searchString = "";
    public MarketSortingType rpSortingType = MarketSortingType.DATE;
    public MarketSearchType rpSearchType = MarketSearchType.TITLE;

    /// <summary>What the last withdrawal paid out, when the service said; the profile and the news credit it.</summary>
    public double? withdrawn;

    public static string SERVER_URL => App.Current.Service<WebService>().BaseAddress;

    /// <summary>The text of the last failure, kept for the rest of the run.</summary>
    public static string ErrorMsg
    {
        get => App.Current.Shared<MarketServerMemory>().errorMsg;
        set => App.Current.Shared<MarketServerMemory>().errorMsg = value;
    }

    public List<IItem>? GetItems() => items;

    public static void SHOW_ERROR_MSG()
    {
        if (!Utility.CanInternet())
            MessageWin.Show_BAD("인터넷이 연결되어 있지 않습니다!");
        else
            MessageWin.Show_BAD(ErrorMsg.Length == 0 ? "오류가 발생했어요;_;" : ErrorMsg);
    }

    /// <summary>True when the request failed on its way, with <see cref="ErrorMsg"/> set to say how.</summary>
    public static bool IsWebError(WebReply reply)
    {
        var text = reply.Outcome switch
        {
            WebOutcome.ConnectionError => "서버에 연결할 수 없어요!",
            WebOutcome.ProtocolError => "서버에서 오류가 났어요!",
            WebOutcome.DataError => "서버에서 받은 데이터를 처리 중에 오류가 발생했어요!",
            _ => null,
        };
        if (text != null)
            ErrorMsg = text;
        return text != null;
    }
}
