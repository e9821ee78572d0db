namespace Nubi.Game;

/// <summary>A record that carries one picture, a square PNG in Base64, decoded on first use.</summary>
public class IconDO
{
    public string info = "";
    public int size;

    private Texture? pic;

    public Texture? GetPic() => pic ??= _GetPic(info, 0);

    /// <summary>Any picture text of this record, not kept. An edge of 0 is the record's own.</summary>
    public Texture? _GetPic(string targetInfo, int targetSize) => WirePicture.Decode(targetInfo, targetSize == 0 ? size : targetSize);
}
