/*
 * Takes pictures of a furnished main room and of the windows that deal with furniture: the editor,
 * the bag, the shop and the picture frame's chooser. The methods start from Home, which writes a
 * save with the pieces owned and placed, and then drive the game by taps, holds and drags. Home
 * gives a piece the uid "id-shot", and Piece relies on that name to find it in the room again.
 * Each game is disposed before the next one starts.
 */
namespace Nubi.Tools;

internal static class FurnitureShots
{
    // The heroine's room as a player might furnish it: wall pieces hung, the rest on the floor, a design in the frame.
    private static readonly (int Id, float X, float Y)[] Pieces =
    [
        (56, -150, 265), (53, -320, 270), (65, 430, 240), (100, 250, 120), (201, 170, -150), (64, 40, -330), (63, -570, -160),
        (202, -430, -280), (55, -450, -222), (52, -390, -222), (58, -140, -300), (57, -320, -250), (59, 90, -300), (1, 0, 0), (21, 0, 0),
    ];

    [Shots]
    private static void Furnished(Album album)
    {
        using var game = Home(certified: false);
        album.Take("home-furnished", game);
    }

    [Shots]
    private static void Editor(Album album)
    {
        // Without the licence item in the bag, the editor is pictured in its locked form.
        using (var game = Home(certified: false))
        {
            game.Hold(Piece(game, 63));
            game.Wait(0.6);
            album.Take("window-furniture-editor-locked", game);
        }

        // A piece low on the floor would stand behind the strip, which moves to the top.
        using (var game = Home(certified: false))
        {
            game.Hold(Piece(game, 59));
            game.Wait(0.6);
            album.Take("window-furniture-editor-low", game);
        }

        using (var game = Home(certified: true))
        {
            // This home owns the licence, so the piece can be dragged and the editor's buttons
            // used.
            game.Hold(Piece(game, 201));
            game.WaitFor<InteriorModUI>();
            // The dragged object is set only while a piece is being edited, so this must come
            // after the hold and the wait for the editor. The grip is a point on screen, and the
            // drag goes 120 left and 40 along the other axis from it.
            var grip = game.Reach(game.Manager<RoomsManager>().currentRoom!.dragger!.draggingObj!.Children[0]);
            game.Drag(grip, grip + new Vector2(-120, 40));
            // The order of taps adds up to two steps larger, one step of rotation down, one place
            // up in the drawing order, and a flip.
            foreach (var step in new[] { "Resize/Bg/Container/Up", "Resize/Bg/Container/Up", "Rotate/Bg/Container/Down", "Order/Bg/Container/Up", "Flip" })
                game.Tap($"InteriorModUI/Win/{step}");
            game.Wait(0.6);
            album.Take("window-furniture-editor", game);
        }
    }

    // The bag's small pieces, one of them placed, and the shop's wallpapers.
    [Shots]
    private static void Shelves(Album album)
    {
        using var game = Home(certified: false);
        game.Tap("Top/Menu/BagBtn/BagBtn");
        var bag = game.WaitFor<InventoryUI>();
        game.Tap("InventoryUI/Win/Tabs/Tab0");
        game.Tap("InventoryUI/Win/SubTabs/Chips/Chip2");
        // A slot may have no data, hence the null check before its id is compared. Item 100 is one
        // that Home has already placed in the room.
        game.Tap(bag.list.First(slot => slot.GetData()?.info_id == 100).Node);
        game.Wait(0.3);
        album.Take("window-bag-furniture", game);
        game.Tap("InventoryUI/Win/Close");
        game.WaitForNo<InventoryUI>();

        game.Tap("Top/Menu/ShopBtn");
        game.WaitFor<ShopUI>();
        game.Tap("ShopUI/Win/Tabs/Tab0");
        game.Tap("ShopUI/Win/SubTabs/Chips/Chip0");
        game.Wait(0.3);
        album.Take("window-shop-walls", game);
        game.Tap("ShopUI/Win/SubTabs/Chips/Chip1");
        game.Wait(0.3);
        album.Take("window-shop-floors", game);
        game.Tap("ShopUI/Win/Tabs/Tab1");
        game.Tap("ShopUI/Win/SubTabs/Chips/Chip2");
        // Single throws unless exactly one slot sells item 161, so a change to the shop's stock
        // stops the run here and not with a wrong picture.
        game.Tap(game.Shown<ShopUI>()!.list.Single(slot => slot.GetInfo()?.GetId() == 161).Node);
        game.Wait(0.5);
        album.Take("window-shop-player-made", game);
    }

    [Shots]
    private static void Chooser(Album album)
    {
        using var game = Home(certified: false);
        // These designs are added to the running game, on top of the one that Home saved, so that
        // the chooser has several to list.
        Finished(1001);
        Finished(1002);
        Finished(1003);
        Finished(2001);
        album.Window("frame-chooser", game, () =>
        {
            var window = PicFrameWin.SHOW(game.Shown<PicFrame>()!);
            game.Wait(0.3);
            // The second entry is tapped so that the picture shows a choice made.
            game.Tap(window.list[1].Node);
        });
    }

    private static TestGame Home(bool certified) => TestGame.AtHome(save =>
    {
        save.gold = 12480;
        save.cash = 35;
        save.events.AddRange([EventList.OPEN_SHOP, EventList.FIRST_INTERIOR]);
        save.quest.Add(new QuestData { id = QuestList.FREE_SKETCH + 1, state = QuestState.Start });
        // Items are put in by the number of the inventory's name, so the list must be long enough
        // for both MAIN and COLORING before anything is added.
        save.inventory = [new(), new(), new(), new()];
        var design = new ItemData { info_id = 1004, uid = "1004-shot" };
        save.inventory[(int)InventoryNames.COLORING].items.Add(design);
        // The record shares the design's uid and is marked DONE, which makes the design a finished
        // one.
        save.crData_list.Add(new CRData { uid = design.uid, state = CRState.DONE });
        // The licence goes on the end as one more piece when wanted. Otherwise an id of 0 goes
        // there and the filter removes it.
        foreach (var (id, x, y) in Pieces.Append((certified ? InteriorModUI.INTERIOR_LICENSE_IDX : 0, 0, 0)).Where(piece => piece.Id > 0))
        {
            var item = new ItemData { info_id = id, uid = $"{id}-shot" };
            save.inventory[(int)InventoryNames.MAIN].items.Add(item);
            // The licence is owned but is no furniture, so it gets no place in the room.
            if (id != InteriorModUI.INTERIOR_LICENSE_IDX)
                save.interiors.Add(new InteriorData(RoomName.MAIN, item.uid) { equipped = true, pos = new Vector2(x, y) });
        }

        // The uid is the one the loop gave to item 100, the frame, and uid_cr hangs the saved
        // design in it. Changing the "-shot" naming above would break this link.
        save.picFrames.Add(new PicFrameData { uid = "100-shot", uid_cr = design.uid });
    });

    /// <summary>
    /// Works only for a piece that Home has placed, while the main room is the current one. The
    /// child returned is the one a finger can hold.
    /// </summary>
    private static Node Piece(TestGame game, int id) =>
        game.Manager<RoomsManager>().currentRoom!.obj_target.Child($"{id}-shot").Children[0];

    /// <summary>
    /// Goes through the live managers, so a game must be running when it is called.
    /// </summary>
    private static void Finished(int id)
    {
        var item = InventoryManager.Instance.GetInventory(InventoryNames.COLORING).Add_FORCE(id);
        CRManager.Instance.GetData(item).Complete();
    }
}
