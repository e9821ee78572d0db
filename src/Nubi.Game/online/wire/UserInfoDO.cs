using System.Globalization;

namespace Nubi.Game;

/// <summary>One user in a list or ranking. <c>following</c> counts followers, or holds the score in the chestnut ranking.</summary>
public class UserInfoDO : IItem
{
    public string userid = "";
    public string nickname = "";
    public string info = "";
    public int size;
    public int following;
    public string lastupload = "";

    private Texture? pic;

    public string GetName() => nickname;

    public Sprite? GetIcon() => size == 0 ? null : pic ??= WirePicture.Decode(info, size);

    /// <summary>The smallest moment when the text is no date, which reads as long ago.</summary>
    public DateTime GetLastUpload() =>
        DateTime.TryParse(lastupload, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment) ? moment : DateTime.MinValue;

    public int GetId() => throw new NotSupportedException("A user has no item id.");

    public string GetDesc() => throw new NotSupportedException("A user has no description.");
}
