namespace Nubi.Game;

/// <summary>The map's sky, by the device's clock: day from seven in the morning until eight at night.</summary>
public sealed class RoomSelect_sky : Component
{
    private Node dayBg = null!, nightBg = null!;

    protected override void OnEnabled()
    {
        dayBg = Node.Child("Day");
        nightBg = Node.Child("Night");
        var hour = TimerUtils.GetNow().Hour;
        dayBg.Active = hour is >= 7 and < 20;
        nightBg.Active = !dayBg.Active;
    }
}
