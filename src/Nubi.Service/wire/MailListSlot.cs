/*
 * Describes a mail without its message or gift; Active is numeric.
 */
namespace Nubi.Service.Wire;

public sealed record MailListSlot(int Id, string Title, string Timestamp, string Expire, int Active);
