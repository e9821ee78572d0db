/*
 * Shows a market avatar by swapping nodes on four mounts: floor, player, card and pet. Both Init
 * overloads and SetSkins turn skin records or ids into MarketSkin parts and pass them to Equip,
 * which hides the mount's default drawing and adds a fresh copy of the skin. UnEquip reverses
 * that.
 */
namespace Nubi.Game;

/// <summary>A player's figure in the market, of up to four parts, each a default until a skin covers it.</summary>
public sealed class MarketPlayer : Component
{
    public required Node floor;
    public required Node player;
    public required Node card;
    public required Node pet;
    public required Node floor_default;
    public required Node player_default;
    public required Node card_default;
    public SkinTarget skinTarget = SkinTarget.MARKET;

    public SkinTarget GetSkinTarget() => skinTarget;

    /// <summary>Dresses the figure in the player's own skins.</summary>
    public void Init() => LoadMySkin();

    /// <summary>Dresses the figure in another player's skins, item ids joined by ",".</summary>
    public void Init(string skin)
    {
        // An empty string leaves the figure as it is, so a newly built one keeps its defaults.
        if (skin.Length == 0)
            return;
        foreach (var info in SkinManager.Instance.GetSkins(skin))
        {
            // An unknown kind ends the loop: parts put on before it stay, and later ones are not
            // reached.
            if (MarketSkin.Of(info) is not { } part)
            {
                Log.Error("모르는 스킨이 감지됨! 노 스킨으로 출력");
                return;
            }

            Equip(part);
        }
    }

    public void LoadMySkin() => SetSkins(GameManager.Instance.GameData.skins);

    public void SetSkins(List<SkinData> skins)
    {
        foreach (var record in skins.Where(record => record.target == skinTarget && record.equipped))
        {
            if (MarketSkin.Of(record.GetInfo()) is { } part)
                Equip(part);
        }
    }

    /// <summary>
    /// The skin passed in tells the place and the template; the node that gets mounted is a new
    /// copy. A mount holds one worn skin, so the previous one is destroyed first.
    /// </summary>
    public void Equip(MarketSkin skin)
    {
        if (Mount(skin.pos) is not { } mount)
            return;
        Default(skin.pos)?.Active = false;
        Worn(mount)?.Destroy();
        mount.Add(skin.Copy());
    }

    public void UnEquip(MarketSkin skin)
    {
        if (Mount(skin.pos) is not { } mount)
            return;
        Default(skin.pos)?.Active = true;
        Worn(mount)?.Destroy();
    }

    /// <summary>
    /// Destroyed nodes can still be among the children, marked as doomed. Skipping them makes a
    /// second Equip find the skin worn now.
    /// </summary>
    private static Node? Worn(Node mount) => mount.Children.FirstOrDefault(child => child.Get<MarketSkin>() != null && !child.IsDoomed);

    private Node? Mount(MarketSkinPos pos) => pos switch
    {
        MarketSkinPos.FLOOR => floor,
        MarketSkinPos.PLAYER => player,
        MarketSkinPos.CARD => card,
        MarketSkinPos.PET => pet,
        _ => null,
    };

    /// <summary>
    /// A pet has no default, so its place is simply empty without a skin.
    /// </summary>
    private Node? Default(MarketSkinPos pos) => pos switch
    {
        MarketSkinPos.FLOOR => floor_default,
        MarketSkinPos.PLAYER => player_default,
        MarketSkinPos.CARD => card_default,
        _ => null,
    };
}
