/*
 * Follows one picture frame from the bag to the wall, back and out again. Confirming the editor
 * opens PicFrameWin as long as the frame has no picture; the choice is saved in picFrames, apart
 * from the placement in interiors, which is why it outlives taking the frame down. The steps build
 * on one another in a single home.
 */
namespace Nubi.Game.Tests;

public sealed class PicFrameTests
{
    private const string Editor = Furnished.Editor;

    [Fact]
    public void A_new_frame_asks_for_its_picture_until_one_is_hung_and_keeps_it_while_put_away()
    {
        using var game = Furnished.Home(owned: [(Furnished.Frame, null)]);
        var (painting, paintingDone) = game.Own(900);
        paintingDone.Complete();
        CustomData.ADD_FROM(painting);
        painting.RenewInfo();
        var (webtoon, webtoonDone) = game.Own(1001);
        webtoonDone.Complete();
        // Never completed, so the chooser must leave this one out.
        game.Own(1002);

        game.Choose(Furnished.Frame, sub: 2);
        game.Tap("InventoryUI/Win/Detail/View/Buttons/EquipBtn");
        game.WaitFor<InteriorModUI>();
        game.Tap($"{Editor}/OK");
        var chooser = game.WaitFor<PicFrameWin>();
        Assert.Contains(game.Logs, line => line.Contains("Install new PicFrame!"));
        // The order matters too: the webtoon comes before the painting although it was made later,
        // and list[0] is picked below.
        Assert.Equal([webtoon, painting], chooser.list.Select(slot => slot.GetData()));
        Assert.False(chooser.ok_btn.Interactable);
        game.Tap("PicFrameWin/Win/Close");
        game.WaitForNo<PicFrameWin>();

        var record = game.Record(Furnished.Frame);
        var frame = game.Placed(record).Require<PicFrame>();
        var scale = frame.Node.Scale;
        Assert.False(frame.HasPic() || frame.pic.Node.Active);
        game.Tap(Furnished.Grip(frame.Node));
        // Gives a window that opens late time to appear, so that its absence means something.
        game.Wait(0.5);
        Assert.Null(game.Shown<PicFrameWin>());

        game.Hold(Furnished.Grip(frame.Node));
        game.WaitFor<InteriorModUI>();
        game.Tap($"{Editor}/OK");
        chooser = game.WaitFor<PicFrameWin>();
        game.Tap(chooser.list[0].Node);
        Assert.True(chooser.ok_btn.Interactable);
        game.Tap("PicFrameWin/Win/OK");
        game.WaitForNo<PicFrameWin>();
        Assert.Equal(webtoon.uid, Assert.Single(game.Data.picFrames).uid_cr);
        Assert.True(frame.pic.Node.Active && frame.pic.Sprite != null);
        game.Wait(0.6);
        // Whatever hanging the picture does to the frame's size must be over by now and leave no
        // trace.
        Assert.Equal(scale, frame.Node.Scale);

        game.Hold(Furnished.Grip(frame.Node));
        game.WaitFor<InteriorModUI>();
        game.Tap($"{Editor}/UnEquip");
        game.WaitForNo<InteriorModUI>();
        Assert.Empty(game.Data.interiors);
        Assert.Single(game.Data.picFrames);

        game.Choose(Furnished.Frame, sub: 2);
        game.Tap("InventoryUI/Win/Detail/View/Buttons/EquipBtn");
        game.WaitFor<InteriorModUI>();
        // The carried copy already shows the kept picture, before anything is confirmed.
        Assert.True(game.Dragger().draggingObj!.Require<PicFrame>().pic.Node.Active);
        game.Tap($"{Editor}/OK");
        game.WaitForNo<InteriorModUI>();
        game.Wait(0.5);
        Assert.Null(game.Shown<PicFrameWin>());
        Assert.True(game.Placed(game.Record(Furnished.Frame)).Require<PicFrame>().pic.Node.Active);
    }
}
