namespace Nubi.Tools;

internal static class HeroineShots
{
    // The heroine in her room, bare and then in each of her own skins.
    [Shots]
    private static void Heroine(Album album)
    {
        using var game = TestGame.AtHome(save => save.quest.Add(new QuestData { id = QuestList.FREE_SKETCH + 1, state = QuestState.Start }));
        game.Wait(2);
        album.Take("home-heroine", game);
        game.Manager<EventManager>().ShowAlert(EventObjectId.NUBI);
        game.Step();
        album.Take("home-heroine-alert", game);
        game.Find("World/Main/Nubi").Require<NubiObj>().HideAlert();

        // The notice of a deadline chapter, halfway through.
        ((HUD_main)game.Manager<UIManager>().hUD!).emergencyBar.Show("마감까지 사흘! 담당자님이 지켜보고 계십니다.");
        game.Wait(3.5);
        album.Take("home-notice", game);
        game.Wait(8);

        var skins = game.Manager<SkinManager>();
        foreach (var skin in game.Manager<ItemManager>().normal.OfType<SkinInfo>().Where(skin => skin.target == SkinTarget.NUBI))
        {
            var record = skins.GetData(skin.AddToInventory(InventoryNames.MAIN)!);
            record.Equip();
            game.Step();
            album.Take($"home-heroine-{skin.source[(skin.source.IndexOf('/') + 1)..]}", game);
            record.UnEquip();
        }

        // A tap on her, and what she says to it.
        game.Tap("World/Main/Nubi/Figure/nubi_body");
        game.ShowLine();
        game.Wait(0.5);
        album.Take("home-heroine-talk", game);
        game.ReadOn();

        // Zoomed in on her with the wheel, as far as the camera goes.
        game.Wheel(new Vector2(40, -150), 12);
        game.Wait(0.5);
        album.Take("home-camera-zoomed", game);
    }

    // Both skills owned: their pets walk along the bottom, one lifted by a finger.
    [Shots]
    private static void Pets(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            save.quest.Add(new QuestData { id = QuestList.FREE_SKETCH + 1, state = QuestState.Start });
            save.skills = [new SkillData { level = 1, state = SkillState.Ready }, new SkillData { level = 1, state = SkillState.Ready }];
        });
        game.Wait(4);
        album.Take("home-pets", game);

        var duk = game.Find("UI/ScreenPets/Duk/Body");
        var at = game.Reach(duk);
        game.App.Input.Press(Finger.Mouse, at);
        game.Step();
        game.App.Input.Move(Finger.Mouse, at + new Vector2(0, 160));
        game.Wait(0.3);
        album.Take("home-pets-carried", game);
        game.App.Input.Release(Finger.Mouse, at + new Vector2(0, 160));
        game.Wait(0.5);
        album.Take("home-pets-falling", game);

        // They walk on over the computer's desktop, where the booster is bought.
        game.Wait(3);
        game.Tap("Table/desk");
        game.Wait(1);
        album.Take("home-pets-computer", game);
    }

    // Her clothes and the robot's on the shop's shelves, and one of them up close.
    [Shots]
    private static void Clothes(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            (save.gold, save.cash) = (12480, 35);
            save.events.Add(EventList.OPEN_SHOP);
            save.quest.Add(new QuestData { id = QuestList.FREE_SKETCH + 1, state = QuestState.Start });
        });
        game.Manager<ShopManager>().OpenUI();
        game.Wait(0.6);
        game.Tap("ShopUI/Win/Tabs/Tab0");
        game.Tap("ShopUI/Win/SubTabs/Chips/Chip4");
        game.Wait(0.3);
        album.Take("window-shop-clothes", game);
        game.Tap("ShopUI/Win/SubTabs/Chips/Chip5");
        game.Wait(0.3);
        album.Take("window-shop-robot-clothes", game);
        game.Tap("ShopUI/Win/Tabs/Tab1");
        game.Tap("ShopUI/Win/SubTabs/Chips/Chip2");
        game.Wait(0.3);
        album.Take("window-shop-player-made", game);
        game.Tap(game.Shown<ShopUI>()!.list.Single(slot => slot.GetInfo()?.GetId() == 306).Node);
        game.Wait(0.5);
        album.Take("window-shop-frog-hood", game);
    }
}
