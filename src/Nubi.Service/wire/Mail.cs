/*
 * Carries one mail's content; everything but Id travels as text.
 */
namespace Nubi.Service.Wire;

public sealed record Mail(int Id, string Message, string Gift, string Expire);
