namespace Nubi.Game;

/// <summary>One page of the design market.</summary>
public sealed class DoanListDO_guess
{
    public List<DoanListSlotDO_guess> list = [];
}
