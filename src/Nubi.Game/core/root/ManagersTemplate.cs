/*
 * Builds the Managers node and its children in code. Simple managers are made in place, while the
 * helper methods wire those whose parts must refer to one another or share a node. Root does the
 * most of this: it puts the services on the loader's node before GameManager itself joins them.
 */
namespace Nubi.Game;

/// <summary>The managers that come up with the first scene and stay for the whole run.</summary>
internal static class ManagersTemplate
{
    /// <summary>
    /// Record listeners hear of a new record in tree order, so the order of these children also
    /// orders any listeners among them.
    /// </summary>
    public static Node Build() =>
        new Node("Managers").With(
            Root(),
            new ItemManager().On("ItemManager"),
            new InventoryManager().On("InventoryManager"),
            Coloring(),
            new SoundManager().On("SoundManager"),
            new CloudManager().On("CloudManager"),
            DialogueTemplate.Build(),
            new QuestManager().On("QuestManager"),
            new AchManager { icon = App.Current.Assets.Sprite("Icons/trophy") }.On("AchManager"),
            new SkillManager().On("SkillManager"),
            Market(),
            new FollowManager().On("FollowManager"),
            new MailManager().On("MailManager"),
            PaperLook.Manager(),
            new GiftManager { giftIcon = App.Current.Assets.Sprite("Icons/gift"), newIcon = new NewsMark() }.On("GiftManager"),
            NotiTemplate.Build(),
            new DebugManager().On("DebugManager"));

    private static CRManager Coloring()
    {
        // One object serves both as the manager's reference and as a component of its own, so it
        // must not be created twice.
        var appraisal = new CREvauate();
        return new CRManager
        {
            icon_normal = App.Current.Assets.Sprite("Icons/design"),
            icon_devil = App.Current.Assets.Sprite("Icons/design_devil"),
            icon_download = App.Current.Assets.Sprite("Icons/design_bought"),
            cREvauate = appraisal,
        }.On("CRManager").And(appraisal);
    }

    private static MarketManager Market()
    {
        // Made first, because the server is put on it before the manager joins it.
        var node = new Node("MarketManager");
        return new MarketManager
        {
            server = new MarketServer().On(node),
            hellIcon = App.Current.Assets.Sprite("Icons/design_bought"),
        }.On(node);
    }

    /// <summary>
    /// Needs a root that already has its node: the packs go on a child of that node, the manager on
    /// the node itself.
    /// </summary>
    private static IAPManager Billing(ObjectManager root)
    {
        var packs = new Node("Packs");
        root.Node.Add(packs);
        return new IAPManager
        {
            starterPack = new StarterPack().On(packs),
            mmPack = new MulmiPack().On(packs),
            chuseokPack = new ChuseokPack().On(packs),
            hwPack = new HalloweenPack().On(packs),
        }.On(root);
    }

    private static GameManager Root()
    {
        var loader = new ObjectManager().On("GameManager");
        return new GameManager
        {
            ObjMgr = loader,
            GameService = new GameServiceManager().On(loader),
            AdMgr = new AdManager().On(loader),
            IAPMgr = Billing(loader),
            versionInfo = new VersionInfo { version = "1.0.0" },
        }.On(loader);
    }
}
