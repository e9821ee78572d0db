/*
 * Dresses the cleaning robot. OnCreated calls LoadSkin, which puts on the equipped skins for this
 * target and then makes the robot known to SkinManager. SetSkin and UnsetSkin both go through
 * Worn, so the child's name is the only record of what is on.
 */
using System.Globalization;

namespace Nubi.Game;

// What the robot wears: each skin is a child of its body, named by the skin's item id.
public sealed partial class CleanningMachine
{
    public void LoadSkin()
    {
        foreach (var record in GameManager.Instance.GameData.skins.Where(record => record.target == skinTarget && record.equipped))
            SetSkin(record);
        RegisterSkin();
    }

    public void RegisterSkin()
    {
        if (!IsUnderDragger())
            SkinManager.Instance.cleaning_machine = this;
    }

    public void UnresgisterSkin() => SkinManager.Instance.cleaning_machine = null;

    public SkinTarget GetSkinTarget() => skinTarget;

    public Node GetSkinContainer() => body;

    public void SetSkin(SkinData data)
    {
        if (data.GetInfo() is not { } info || Worn(info) != null)
            return;
        var skin = App.Assets.Templates.Find(info.source) is { } template ? template() : Pictures.Drawing(info.source).Node;
        // Without this name Worn could not find the skin, and it could be neither taken off nor
        // kept from being added twice.
        body.Add(skin).Name = Name(info);
    }

    public void UnsetSkin(SkinInfo? info)
    {
        if (info != null && Worn(info) is { } skin)
            skin.Destroy();
        else
            Log.Error("no such Skin!");
    }

    /// <summary>
    /// A destroyed skin still among the children counts as off, so the same item can be put on
    /// again.
    /// </summary>
    private Node? Worn(SkinInfo info) => body.Children.FirstOrDefault(child => child.Name == Name(info) && !child.IsDoomed);

    private static string Name(SkinInfo info) => info.id.ToString(CultureInfo.InvariantCulture);
}
