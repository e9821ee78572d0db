namespace Nubi.Game;

/// <summary>The skills' pets, walking along the bottom of the screen in front of the room and of the computer's desktop.</summary>
internal static class PetTemplates
{
    private const float Walk = 1000;

    /// <summary>How high a finger may carry a pet above the ground.</summary>
    private const float Reach = 600;

    public static ScreenPetContainer Container()
    {
        var root = new Node("ScreenPets").At(-Walk / 2, -Screen.Height / 2 + 8).With(
            Pet("Assister", "assister", 24).Into(out var assister),
            Pet("Duk", "duk", 30).Into(out var duk));
        return new ScreenPetContainer { assister = assister, duk = duk }.On(root);
    }

    private static ScreenPet Pet(string name, string art, float speed)
    {
        var grip = new Selectable();
        var body = Pictures.Drawing($"Home/pet_{art}").Named("Body").And(new Draggable { Box = new Rect(0, 0, Walk, Reach) }).And(grip);
        var pet = new ScreenPet { spd = speed, poses = [Pictures.Load($"Home/pet_{art}"), Pictures.Load($"Home/pet_{art}_step")] }
            .On(new Node(name).Hidden().With(body));
        grip.Selected = pet.OnSelect;
        grip.Deselected = pet.OnDeselect;
        return pet;
    }
}
