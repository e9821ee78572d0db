namespace Nubi.Game;

/// <summary>The words on the kit's own widgets.</summary>
public static class KitTerms
{
    public static readonly Term Ok = new("UI/OK");
    public static readonly Term Done = new("UI/DONE");
    public static readonly Term Waiting = new("UI/WAITING");
    public static readonly Term SoldOut = new("UI/SOLD_OUT");
}
