namespace Nubi.Game;

/// <summary>The entry of the market list's answer.</summary>
public sealed class DoanListSlotDO_guess : DoanListSlotDO;
