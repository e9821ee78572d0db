/*
 * Follows the screen pets through falling, resting and walking, by the height and place of their
 * Body node and the state of ScreenPet. A pet falls at about 200 a second, rests in TOUCH for
 * about two seconds after landing, then goes on to MOVING. A finger also puts it in TOUCH and
 * carries it, until it is let go or slips out. The waits are set just before and just after these
 * moments, so changing a speed or a pause means working them out again.
 */
namespace Nubi.Game.Tests;

public sealed class ScreenPetTests
{
    private static Node Body(TestGame game, string pet) => game.Find($"UI/ScreenPets/{pet}/Body");

    private static bool Shown(TestGame game, string pet) => game.Find("UI/ScreenPets").Find(pet)!.Active;

    private static ScreenPet Pet(TestGame game, string pet) => game.Find($"UI/ScreenPets/{pet}").Require<ScreenPet>();

    [Fact]
    public void The_booster_bought_drops_its_pet_in_which_lands_in_a_second_and_walks_on_two_later()
    {
        // The cash pays for the booster; with no skill owned yet, both pets start hidden.
        using var game = TestGame.AtHome(save => save.cash = 12);
        Assert.False(Shown(game, "Assister"));
        Assert.False(Shown(game, "Duk"));

        SkillUI.SHOW();
        game.Wait(0.6);
        game.Tap("SkillUI/Win/BOOSTER/Btn/Buy");
        Assert.Equal("어, 이 녀석이 뛰쳐나갔다! 위를 봐라!", game.ReadOn()[^1]);
        var duk = Body(game, "Duk");
        Assert.True(duk.IsShown);
        Assert.False(Shown(game, "Assister"));
        Assert.InRange(duk.Y, 190, 200);
        var x = duk.X;

        game.Wait(0.5);
        // Half a second at 200 a second takes it from 200 to about 100.
        Assert.InRange(duk.Y, 90, 110);
        game.Wait(0.55);
        Assert.Equal((0, ScreenPet.PetState.TOUCH, x), (duk.Y, Pet(game, "Duk").state, duk.X));
        game.Wait(1.8);
        // 2.85 seconds after the drop it is still resting; the next wait passes three seconds, one
        // of falling and two of rest.
        Assert.Equal(x, duk.X);
        game.Wait(0.5);
        Assert.Equal(ScreenPet.PetState.MOVING, Pet(game, "Duk").state);
        Assert.NotEqual(x, duk.X);

        // The next arrival shows the pet of every skill owned, and only those.
        game.Go(SceneNames.COLORING);
        game.Go(SceneNames.MAIN);
        Assert.True(Shown(game, "Duk"));
        Assert.False(Shown(game, "Assister"));
    }

    [Fact]
    public void A_pet_let_go_in_the_air_falls_and_one_held_up_too_long_slips_out_of_the_finger()
    {
        // The first skill is owned and belongs to Assister; the second, at level 0, is not.
        using var game = TestGame.AtHome(save => save.skills = [new SkillData { level = 1 }, new SkillData()]);
        var pet = Pet(game, "Assister");
        var body = Body(game, "Assister");
        game.Wait(0.5);

        // Carried up and let go: it stands still in the finger, then falls at its speed and waits before it walks.
        var at = game.Reach(body);
        var x = body.X;
        // Press and move each get a step of their own, so that the pet is taken hold of before it
        // is carried.
        game.App.Input.Press(Finger.Mouse, at);
        game.Step();
        game.App.Input.Move(Finger.Mouse, at + new Vector2(0, 100));
        game.Step();
        Assert.Equal((ScreenPet.PetState.TOUCH, 100f), (pet.state, body.Y));
        game.Wait(0.3);
        Assert.Equal(x, body.X, 0.01f);
        game.App.Input.Release(Finger.Mouse, at + new Vector2(0, 100));
        game.Wait(0.25);
        // From 100 it has fallen 50 after a quarter of a second, and it lands after half a second.
        Assert.InRange(body.Y, 40, 60);
        game.Wait(0.3);
        Assert.Equal(0, body.Y);
        game.Wait(1.5);
        Assert.Equal(x, body.X, 0.01f);
        game.Wait(1);
        Assert.NotEqual(x, body.X);

        // Held high, it stays in the finger for a second at least, then falls at the next check, and the finger no longer
        // carries it, not even once it has landed.
        at = game.Reach(body);
        game.App.Input.Press(Finger.Mouse, at);
        game.Step();
        game.App.Input.Move(Finger.Mouse, at + new Vector2(0, 400));
        game.Step();
        Assert.Equal(400, body.Y);
        game.Wait(0.95);
        Assert.Equal((400, ScreenPet.PetState.TOUCH), (body.Y, pet.state));
        game.Wait(1.1);
        Assert.Equal(ScreenPet.PetState.FALL, pet.state);
        // The finger is still down and moves higher, but the pet keeps falling.
        game.App.Input.Move(Finger.Mouse, at + new Vector2(50, 450));
        game.Step();
        Assert.True(body.Y < 400, $"{body.Y}");
        // A fall from 400 takes two seconds, and it has already begun.
        game.Wait(2);
        Assert.Equal((0, ScreenPet.PetState.TOUCH), (body.Y, pet.state));
        game.App.Input.Move(Finger.Mouse, at + new Vector2(60, 300));
        game.Step();
        Assert.Equal(0, body.Y);
        game.App.Input.Release(Finger.Mouse, at + new Vector2(60, 300));
        // Landing began the rest of two seconds, so by now it is over and the pet walks.
        game.Wait(2.5);
        Assert.Equal(ScreenPet.PetState.MOVING, pet.state);

        // Let go, the finger may pick it up again.
        at = game.Reach(body);
        game.App.Input.Press(Finger.Mouse, at);
        game.Step();
        game.App.Input.Move(Finger.Mouse, at + new Vector2(0, 100));
        game.Step();
        Assert.Equal(100, body.Y);
        game.App.Input.Release(Finger.Mouse, at + new Vector2(0, 100));
    }
}
