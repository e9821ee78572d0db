namespace Nubi.Game;

/// <summary>Shows a dialogue's pictures: animated objects where there is a template for the name, else a plain drawing.</summary>
public sealed class ImageViewer(Image picture) : Component
{
    public const string PictureFolder = "EventImages/";
    public const string ObjectFolder = "EventImages/Objs/";

    private const string ObjectName = "EvtObj";

    private IEnumerable<Node> Objects => Node.Children.Where(child => child is { Name: ObjectName, IsDoomed: false });

    public void Show(string imageName)
    {
        Node.Active = true;
        picture.Sprite = null;
        if (App.Assets.Templates.Find(ObjectFolder + imageName) is { } template)
        {
            Utility.CreateInstance(template, Node).Named(ObjectName);
            return;
        }

        picture.Sprite = Pictures.Load(PictureFolder + imageName);
        picture.AtNativeSize();
    }

    /// <summary>Takes away the plain drawing and the oldest picture object.</summary>
    public void Hide()
    {
        picture.Sprite = null;
        var oldest = Objects.FirstOrDefault();
        if (oldest?.Get<EvtObj>() is { } fading)
            fading.Hide();
        else
            oldest?.Destroy();
    }

    public void Clear()
    {
        picture.Sprite = null;
        foreach (var left in Objects)
            left.Hidden().Destroy();
    }
}
