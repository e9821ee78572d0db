namespace Nubi.Service.Web;

/// <summary>A request refused with a status and a short plain reason; nothing has been stored.</summary>
internal sealed class PageError(int status, string reason) : Exception(reason)
{
    public int Status { get; } = status;

    public static PageError Bad(string reason) => new(400, reason);
    public static PageError Missing(string what) => new(404, $"no such {what}");
    public static PageError Conflict(string reason) => new(409, reason);
    public static PageError Forbidden(string reason) => new(403, reason);
    public static readonly PageError NoPlayer = new(401, "sign in first: Authorization: Bearer <secret>");
}
