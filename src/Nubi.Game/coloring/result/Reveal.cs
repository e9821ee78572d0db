namespace Nubi.Game;

/// <summary>How a finished picture comes into view: the picture fades in over two seconds, its name and its words pop in after it.</summary>
public static class Reveal
{
    public const float PictureSeconds = 2;
    public const float TitleDelay = 0.5f;
    public const float DescDelay = 1;

    /// <summary>Hides them at once and brings them back. Without <paramref name="desc"/> the words stay hidden.</summary>
    public static void Play(Component owner, Image pic, Label title, Label desc, bool showDesc = true)
    {
        (pic.Alpha, title.Alpha, desc.Alpha) = (0, 0, 0);
        pic.FadeTo(1, PictureSeconds);
        owner.After(TitleDelay, () => title.Alpha = 1);
        if (showDesc)
            owner.After(DescDelay, () => desc.Alpha = 1);
    }

    /// <summary>A catalogue design shows a fresh copy of its whole picture; anything else its icon, which is the rendered picture.</summary>
    public static Sprite? PictureOf(IcrInfo info, ItemData? data) => info is CRInfo catalogue ? catalogue.GetPic_full(data) : info.GetIcon();
}
