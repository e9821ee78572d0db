namespace Nubi.Game;

/// <summary>Pictures as they travel: square PNGs in Base64, one pixel a cell.</summary>
public static class WirePicture
{
    /// <summary>None when the text is empty, is no Base64, or is not a PNG of exactly that edge.</summary>
    public static Texture? Decode(string base64, int side)
    {
        if (base64.Length == 0 || side <= 0)
            return null;
        var png = new byte[base64.Length * 3 / 4];
        return Convert.TryFromBase64String(base64, png, out var length) ? CRTextures.FromPng(png[..length], side) : null;
    }

    public static string Encode(Texture picture) => Convert.ToBase64String(picture.ToPng());
}
