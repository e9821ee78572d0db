namespace Nubi.Game;

/// <summary>The item shop, a window of the scene that is hidden and shown again. The event shops derive from it.</summary>
public class ShopUI : TabUI, IShop
{
    public const string ObjectName = EventItem.ShopName;

    public required ShopDetailUI shopDetailUI;

    /// <summary>Says so when the chosen shelf has nothing on it.</summary>
    public Node? empty;
    public InventoryNames inventoryName = InventoryNames.MAIN;

    private ShopSlot? selected;

    /// <summary>Opens on the tab and sub-tab chosen last.</summary>
    public override void Show()
    {
        InitShop();
        OnClickTab();
    }

    public void Show(int tabIdx, int subTabIdx)
    {
        InitShop();
        OnClickTab(tabIdx, subTabIdx);
    }

    /// <summary>Builds the slots once, shows the window, and on the first visit has the host welcome the player.</summary>
    public virtual void InitShop()
    {
        if (list.Count == 0)
            LoadItems();
        base.Show();
        if (!EventManager.Instance.IsDoneEvt(EventList.OPEN_SHOP))
            DialogueManager.Instance.Begin("welcome_shop", OnWelcomed);
        else if (QuestManager.Instance.GetCurrentQuest() is Quest_unicorn { } search && search.IsSearching())
            DialogueManager.Instance.Begin("devil_kn_ham");
    }

    /// <summary>One slot a definition, the new items first and marked, with a mark on their tabs.</summary>
    public void LoadItems()
    {
        Init(GetSaleItems());
        foreach (var entry in Enumerable.Reverse(ShopManager.Instance.newShopItems))
        {
            if (list.Find(slot => slot.GetInfo()?.GetId() == entry.id) is ShopSlot slot)
            {
                slot.card.IsNew = true;
                list.Remove(slot);
                list.Insert(0, slot);
                slot.Node.MoveToIndex(0);
            }

            var (tab, sub) = IsOnTab(entry);
            this.tab?.Children.ElementAtOrDefault(tab)?.Find("New")?.Active = true;
            sub_tabs_container.Children.ElementAtOrDefault(tab)?.Children.ElementAtOrDefault(sub)?.Find("New")?.Active = true;
        }
    }

    public virtual List<ItemInfo> GetSaleItems()
    {
        var catalogue = ItemManager.Instance;
        return [.. catalogue.normal.Where(info => !info.isNotForSale), .. catalogue.customCR.Where(info => !info.isNotForSale)];
    }

    public virtual void Show_NotEnoughGold() => NotEnoughGoldWin.Show();

    public virtual void Show_NotEnoughCash() => NotEnoughCashWin.Show();

    public virtual void Show_BuySuccess()
    {
        SoundManager.Instance.SoundPlay(SoundInfo.SHOP_BUY);
        RefreshSlots();
        BuySuccessWin.Show("구입 성공!");
    }

    public virtual InventoryNames GetInventoryName() => inventoryName;

    /// <summary>The tab and sub-tab that list the item.</summary>
    public virtual (int Tab, int Sub) IsOnTab(ItemInfo item)
    {
        if (item is IUserCreate)
            return (1, 2);

        if (item is InteriorInfo { interiorType: InteriorType.WALL })
            return (0, 0);
        if (item is InteriorInfo { interiorType: InteriorType.FLOOR })
            return (0, 1);
        switch (item.id)
        {
            case >= 50 and <= 199: return (0, 2);
            case >= 200 and <= 299: return (0, 3);
            case >= 300 and <= 399: return (0, 4);
            case >= 400 and <= 499: return (0, 5);
            case >= 500 and <= 599: return (1, 3);
            case >= 600 and <= 899: return (1, 0);
            case >= 900 and <= 999: return (1, 1);
            default:
                Log.Info($"IsOnTab ERROR! id : {item.id}");
                return (0, 0);
        }
    }

    public bool IsOnTab(ItemInfo item, int tab, int sub) => IsOnTab(item) == (tab, sub);

    public void ShowShopDetail(ItemInfo info) => shopDetailUI.Init(info);

    /// <summary>Marks the slot whose detail is open, and only that one.</summary>
    public void Select(ShopSlot? slot)
    {
        selected?.card.IsSelected = false;
        selected = slot;
        slot?.card.IsSelected = true;
    }

    public void OnClickCashShop() => ShopManager.Instance.OpenUI_cash();

    public void OnClickPaperGacha() => PaperGachaWin.SHOW();

    protected override void UpdateSubTab_view(int tabIdx, int subIdx)
    {
        foreach (var slot in list)
            slot.SetFilter(slot.GetInfo() is ItemInfo info && IsOnTab(info, tabIdx, subIdx));
        empty?.Active = !list.Exists(slot => slot.Node.Active);
    }

    protected override void OnBeforeClose()
    {
        shopDetailUI.Close(noAnimation: true);
        Select(null);
    }

    private void OnWelcomed()
    {
        // The dialogue may be begun again before it ends; the gift is given once whatever happens.
        if (EventManager.Instance.IsDoneEvt(EventList.OPEN_SHOP))
            return;
        EventManager.Instance.DoneEvt(EventList.OPEN_SHOP);
        RewardWin.SHOW(ShopManager.Instance.tutorialRewards);
    }
}
