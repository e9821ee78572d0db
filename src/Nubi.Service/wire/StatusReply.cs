/*
 * Wraps a status word: Reply.Success sends {"status":"success"}.
 */
namespace Nubi.Service.Wire;

public sealed record StatusReply(string Status);
