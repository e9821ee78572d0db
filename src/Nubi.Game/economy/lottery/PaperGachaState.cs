/*
 * Tells whether the paper lottery may draw or rests; PaperGachaData enters Cooltime in SetCoolTime
 * and leaves it in ChkCoolTimeOver.
 */
namespace Nubi.Game;

public enum PaperGachaState
{
    Ready = 0,
    Cooltime = 1,
}
