namespace Nubi.Game;

/// <summary>One rolling paper on the board; <c>info</c> and <c>size</c> are its drawing.</summary>
public sealed class RollingPaperListSlotDO : IconDO, IItem
{
    public int id;
    public string userid = "";
    public string description = "";
    public int color;
    public int bg;
    public int ratesum;
    public string timestamp = "";
    public string nickname = "";

    public string GetUserId() => userid;

    public int GetSize() => size;

    public int GetId() => id;

    public string GetName() => "";

    public string GetDesc() => description;

    public Sprite? GetIcon() => null;
}
