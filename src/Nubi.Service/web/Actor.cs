namespace Nubi.Service.Web;

/// <summary>The player a page acts for, from the Bearer header.</summary>
internal static class Actor
{
    public static string Require(HttpContext context) => Identity.PlayerOf(context) ?? throw PageError.NoPlayer;

    /// <summary>The header's player, who must be the one the request names.</summary>
    public static string As(HttpContext context, string named)
    {
        var player = Require(context);
        return player == named ? player : throw PageError.Forbidden("the request names another player");
    }
}
