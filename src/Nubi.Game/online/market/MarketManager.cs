namespace Nubi.Game;

/// <summary>The player's identity in the market, and the web client that every online feature goes through.</summary>
public sealed class MarketManager : PersistentSingleton<MarketManager>, IRecordListener
{
    public const int LONGEST_NAME = 25;

    public MarketServer server = null!;
    public Sprite? hellIcon;

    public MarketData data
    {
        get => GameManager.Instance.GameData.market;
        set => GameManager.Instance.GameData.market = value;
    }

    private static IGameServices Services => App.Current.Service<IGameServices>();

    /// <summary>The id kept in the save, else the signed-in player's, which is then kept for good; else "" and a sign-in.</summary>
    public string GetMyUserId()
    {
        if (data.userid.Length > 0)
            return data.userid;
        if (Services.LocalPlayer is { } player)
        {
            data.userid = player.Id;
            Log.Info("userid = " + player.Id);
            return player.Id;
        }

        GameServiceManager.Instance.SignIn();
        Log.Info("NOT Authenticated!");
        return "";
    }

    public string GetMyNickname() => data.nick;

    // The script writes the pen name as [name]: after a restart it is the saved one, not only one typed in this run.
    void IRecordListener.OnRecordReplaced()
    {
        if (data.nick.Length > 0)
            DialogueManager.Instance.AddAnswer("name", data.nick);
        else
            DialogueManager.Instance.answers.Remove("name");
    }

    /// <summary>Registers the player with this pen name, or renames them; <paramref name="answered"/> hears how it went.</summary>
    public void SignUp(string nick, Action<bool>? answered = null)
    {
        if (!GameServiceManager.IsAthenticated)
            GameServiceManager.Instance.SignIn();
        server.SignUp(nick, ok =>
        {
            var joined = ok && data.nick.Length == 0;

            // The name is kept only once the service has it, so the save never shows a name nobody else sees.
            if (ok)
                data.nick = nick;
            if (joined && MarketSkinWin.GetSkinStr(MarketSkinWin.GetMarketSkins()) is { Length: > 0 } worn)
                MarketSkinWin.Send(worn);
            answered?.Invoke(ok);
            DialogueManager.Instance.Begin(ok ? "market_signup_succeed" : "market_signup_failed");
        });
    }

    public bool IsValidName(string name)
    {
        if (name.Length is > 0 and <= LONGEST_NAME)
            return true;
        DialogueManager.Instance.Begin(name.Length == 0 ? "too_short_nickname" : "too_long_nickname");
        return false;
    }

    public bool ChkSignIn()
    {
        if (Services.LocalPlayer != null)
            return true;
        ConfirmWin.Show("구글/애플 로그인이 되어있지 않습니다! 다시 로그인 할까요?", yes =>
        {
            if (yes)
                GameServiceManager.Instance.SignIn();
        });
        return false;
    }

    public void SignInSilently()
    {
        if (Services.LocalPlayer == null)
            GameServiceManager.Instance.SignIn();
    }

    public void ShowNOTLOGIN()
    {
        MessageWin.Show_BAD("로그인이 되지 않은 상태에요!");
        GameServiceManager.Instance.SignIn();
    }

    public bool IsPurchasedDoan(DoanListSlotDO item) =>
        GameManager.Instance.GameData.download_list.Exists(design => design.serverId == item.id);

    public bool HasCompleteDoan(DoanListSlotDO item) =>
        GameManager.Instance.GameData.download_list.Find(design => design.serverId == item.id)?.IsDone() == true;

    public void ReloadHellMarket() => FindMarketUI()?.listUI.Reload();

    /// <summary>The market scene's window, when the market is open.</summary>
    public static MarketUI? FindMarketUI() => App.Current.Root.FindShown(MarketUI.ObjectName).FirstOrDefault()?.Get<MarketUI>();
}
