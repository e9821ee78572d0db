namespace Nubi.Game;

/// <summary>Dresses the player's figure in the market in the skins they own; the market hears of it when the window closes.</summary>
public sealed class MarketSkinWin : SlotContainerUI
{
    public const string Path = "Market/MarketSkinWin";
    public const string SendFailed = "스킨을 서버에 전송하는데 실패했습니다.";

    public required MarketPlayer player;
    public required Node noSkin;
    public string initData = "";
    public MarketSkinSlotUI? oldSlot;

    public static void SHOW() => LOAD<MarketSkinWin>(Path).Init();

    public override void Init()
    {
        player.Init();
        var skins = GetMarketSkins();
        noSkin.Active = skins.Count == 0;
        if (skins.Count == 0)
            return;
        initData = GetSkinStr(skins);
        Init(skins);
    }

    public static List<ItemData> GetMarketSkins() =>
        InventoryManager.Instance.GetInventory(InventoryNames.MAIN).GetDatas(item => item.info is SkinInfo { target: SkinTarget.MARKET });

    /// <summary>The worn skins' item ids joined by ",", in the order given.</summary>
    public static string GetSkinStr(List<ItemData> items)
    {
        var worn = items.Where(item => SkinManager.Instance.GetData(item).equipped).Select(item => item.info_id).ToList();
        if (worn.Count == 3)
            AchManager.Instance.SendEvent(AchCondition.CHANGE_HELL_AVATAR, new AchParam(AchParamType.BIT, 7));
        return string.Join(",", worn);
    }

    public void OnSelectSlot(MarketSkinSlotUI slot)
    {
        if (slot.GetData() is not { } item || slot.GetSkin() is not { } skin)
            return;
        var record = SkinManager.Instance.GetData(item);
        UnEquip(slot);
        if (!slot.IsEquipped())
        {
            record.Equip();
            player.Equip(skin);
        }

        oldSlot?.UnSelectItem();
        oldSlot = slot;
        RefreshSlots();
        slot.SelectItem();
    }

    /// <summary>Takes off whatever is worn in the place that the slot's skin covers, so that each place wears one at most.</summary>
    public void UnEquip(MarketSkinSlotUI slot)
    {
        var place = slot.GetSkin()?.pos;
        var worn = list.OfType<MarketSkinSlotUI>().FirstOrDefault(other =>
            other.GetSkin()?.pos == place && other.GetData() is { } data && SkinManager.Instance.GetData(data).equipped);
        if (worn?.GetData() is not { } item || worn.GetSkin() is not { } skin)
            return;
        SkinManager.Instance.GetData(item).UnEquip();
        player.UnEquip(skin);
    }

    public override void OnClickClose()
    {
        base.OnClickClose();
        var now = GetSkinStr(GetMarketSkins());
        if (now == initData)
            return;
        Log.Info("Update Skin = " + now);

        // Sent once a change, however often the close button is pressed before the window has gone.
        initData = now;

        // Without a pen name she is not in the market yet: signing up sends what she wears then.
        if (MarketManager.Instance.GetMyNickname().Length > 0)
            Send(now);
    }

    /// <summary>Tells the market which skins are worn, and the player if it did not take them.</summary>
    public static void Send(string worn) => MarketManager.Instance.server.UpdateMySkin(worn, ok =>
    {
        if (!ok)
            MessageWin.Show(SendFailed);
    });
}
