namespace Nubi.Game;

/// <summary>A blank canvas: its file gives a side and the paints, which fill the canvas texture in order.</summary>
public class CRInfo_custom : CRInfo
{
    public int size;
    public List<string> palette = [];

    public override int mapWidth => size;

    public override int mapHeight => size;

    public override CRType GetCRType() => CRType.CUSTOM;

    public override Sprite? GetIcon() => icon == "" ? null : App.Current.Assets.FindSprite(icon);
}
