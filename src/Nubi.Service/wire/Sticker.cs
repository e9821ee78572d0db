/*
 * Describes one entry of Profile.Stickers, with Pos kept as text.
 */
namespace Nubi.Service.Wire;

public sealed record Sticker(string Sid, string Pos, int Room);
