/*
 * Travels inside GiftList; Reply.Json names its members newbuy and leftmoney.
 */
namespace Nubi.Service.Wire;

public sealed record Hell(int Newbuy, int Leftmoney);
