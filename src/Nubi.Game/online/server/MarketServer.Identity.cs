namespace Nubi.Game;

// Signing up, profiles and the sale income.
public sealed partial class MarketServer
{
    /// <summary>Sends nothing, and fails at once, while the player's id is not known.</summary>
    public void SignUp(string nickname, ConfirmCompletion callback)
    {
        var me = MarketManager.Instance.GetMyUserId();
        if (me.Length == 0)
        {
            callback?.Invoke(false);
            return;
        }

        Transported(Post("signup.php", new JsonBody().Text("userid", me).Text("nick", nickname).ToString()), callback);
    }

    /// <summary>
    /// Keeps the profile in <see cref="profile"/>. When the service does not know the player's own id, it offers to register
    /// instead of answering, unless the player declines.
    /// </summary>
    public void LoadProfile(string userid, ConfirmCompletion callback)
    {
        var request = Get("loadProfile.php", new QueryText().Add("userid", userid));
        Send(request, reply =>
        {
            if (!TryText(request, reply, out var text))
                callback?.Invoke(false);
            else if (text == "null" && userid == MarketManager.Instance.GetMyUserId())
                OfferToRegister(callback);
            else if (text == "null")
            {
                ErrorMsg = "찾을 수 없는 아이디입니다!";
                callback?.Invoke(false);
            }
            else if (Read<ProfileDO>(text) is { } found)
            {
                profile = found;
                callback?.Invoke(true);
            }
            else
                callback?.Invoke(false);
        });
    }

    public void SendProfilePic(Texture sprite, ConfirmCompletion callback) =>
        Transported(Post("sendProfilePic.php", new JsonBody()
            .Text("userid", MarketManager.Instance.GetMyUserId())
            .Number("size", sprite.Width)
            .Text("info", WirePicture.Encode(sprite))
            .ToString()), callback);

    /// <summary>Asks for the income; <see cref="withdrawn"/> then holds what was paid out, when the service said.</summary>
    public void WithdrawAll(ConfirmCompletion callback)
    {
        withdrawn = null;
        Status(Get("withdraw.php", new QueryText().Add("userid", MarketManager.Instance.GetMyUserId())), callback,
            keep: result => withdrawn = result.IsSuccess() && result.amount > 0 ? result.amount : null);
    }

    private static void OfferToRegister(ConfirmCompletion? callback) =>
        ConfirmWin.Show("서버에서 내 아이디를 찾을 수 없습니다! 새로 등록할까요?", yes =>
        {
            if (yes)
            {
                Messages.instance.CloseAllWin();
                NewNicknameWin.SHOW();
                return;
            }

            ErrorMsg = "서버에서 내 아이디를 찾을 수 없습니다!";
            callback?.Invoke(false);
        });
}
