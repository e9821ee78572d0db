using System.Globalization;

namespace Nubi.Game;

/// <summary>The heroine standing in her room, wearing whatever of hers is equipped. A tap that no quest takes makes her talk.</summary>
public sealed class NubiObj : EventObject, ISkin
{
    public SkinTarget skinTarget = SkinTarget.NUBI;

    /// <summary>What breathes: her drawings, and the skins over them.</summary>
    public required Node figure;

    public void SetSkin(SkinData data)
    {
        if (data.GetInfo() is not { } info)
            return;

        // The same skin put on twice is still worn once.
        var name = Name(info);
        if (Worn(name) != null)
            return;
        GetSkinContainer().Add(SkinParts.Create(info)).Name = name;
    }

    public void UnsetSkin(SkinInfo? info)
    {
        if (info != null && Worn(Name(info)) is { } worn)
            worn.Destroy();
        else
            Log.Error("no such Skin!");
    }

    public void LoadSkin()
    {
        foreach (var record in GameManager.Instance.GameData.skins)
        {
            if (record.target == skinTarget && record.equipped)
                SetSkin(record);
        }

        RegisterSkin();
    }

    public void RegisterSkin()
    {
        if (!InteriorDragger.IsCarriedCopy(Node))
            SkinManager.Instance.nubi = this;
    }

    public void UnresgisterSkin()
    {
        if (SkinManager.Instance.nubi == this)
            SkinManager.Instance.nubi = null;
    }

    public SkinTarget GetSkinTarget() => skinTarget;

    public Node GetSkinContainer() => figure;

    protected override void AfterOnClick() => NubiManager.Instance.Talk_default();

    protected override void OnStarted() => LoadSkin();

    protected override void OnDestroyed() => UnresgisterSkin();

    private static string Name(SkinInfo info) => info.id.ToString(CultureInfo.InvariantCulture);

    private Node? Worn(string name) => figure.Children.FirstOrDefault(child => child.Name == name && !child.IsDoomed);
}
