/*
 * Draws the home's special pieces without a game: first as two labelled sheets, then set out in
 * two rooms built by hand from nodes. The sheets read one shared list of paths, while the rooms
 * have their own table of paths and places, so a new piece must go into both to be seen in both.
 * The heroine is added to each room with her feet at height -300 as a measure for the rest.
 */
namespace Nubi.Tools;

internal static class SpecialShots
{
    /// <summary>
    /// The order here is the order in which both sheets receive the pieces.
    /// </summary>
    private static readonly string[] Drawings =
    [
        "Furniture/frame", "Furniture/frame_wide", "Furniture/pot", "Home/sprout", "Plants/sunflower", "Plants/strawberry",
        "Plants/radish", "Plants/clover", "Icons/seed_sunflower", "Icons/seed_strawberry", "Icons/seed_radish", "Icons/seed_clover",
        "Furniture/fairy", "Furniture/robot", "Home/robot_body", "Home/robot_dock", "Home/robot_eyes_off", "Home/robot_light",
        "Home/robot_arms_up", "Furniture/toy_car", "Furniture/bone_0", "Furniture/bone_1", "Furniture/bone_2", "Furniture/medal",
        "Icons/license", "Furniture/sea_door", "Home/sea_door_back", "Furniture/vurevur", "Home/dust_0", "Home/dust_1",
        "Home/dust_2", "Home/pet_assister", "Home/pet_assister_step", "Home/pet_duk", "Home/pet_duk_step",
    ];

    // The home's special pieces one by one, large and at the half size of a card.
    [Shots]
    private static void Specials(Album album)
    {
        // The label is what follows the first slash, so "Furniture/frame" becomes "frame". A path
        // without a slash would keep its full text, as IndexOf gives -1 and the slice starts at 0.
        album.Sheet("specials", [.. Drawings.Select(path => (path[(path.IndexOf('/') + 1)..], (Sprite)TestApp.Assets.Sprite(path)))], 176);
        album.Sheet("specials-half", [.. Drawings.Select(path => (path[(path.IndexOf('/') + 1)..], (Sprite)TestApp.Assets.Sprite(path)))], 56);
    }

    // The special pieces set out in the heroine's room at their own size: frames and pots, then the robot and the rest.
    [Shots]
    private static void SpecialRooms(Album album)
    {
        (string Name, float X, float Y)[][] rooms =
        [
            [("Furniture/frame", -400, 300), ("Furniture/frame_wide", 420, 300), ("Icons/seed_sunflower", -560, 40), ("Icons/seed_strawberry", -480, 40),
             ("Icons/seed_radish", -400, 40), ("Icons/seed_clover", -320, 40), ("Icons/license", 560, 40), ("Furniture/pot", -500, -170),
             ("Furniture/pot", -300, -170), ("Plants/sunflower", -300, -170), ("Furniture/pot", -100, -170), ("Plants/strawberry", -100, -170),
             ("Furniture/pot", 100, -170), ("Plants/radish", 100, -170), ("Furniture/pot", 300, -170), ("Plants/clover", 300, -170),
             ("Furniture/pot", 500, -170), ("Home/sprout", 500, -170), ("Home/dust_0", -420, -300), ("Home/dust_1", -250, -320),
             ("Home/dust_2", -100, -300), ("Home/pet_assister", 150, -330), ("Home/pet_duk", 400, -330)],
            [("Furniture/sea_door", -520, -130), ("Furniture/vurevur", -340, -130), ("Furniture/fairy", -180, -130), ("Furniture/medal", -60, -130),
             ("Furniture/robot", 100, -140), ("Home/robot_body", 300, -150), ("Home/robot_eyes_off", 300, -150), ("Home/robot_arms_up", 300, -150),
             ("Home/robot_dock", 480, -140), ("Home/robot_light", 480, -140), ("Furniture/toy_car", -420, -300), ("Furniture/bone_0", -220, -300),
             ("Furniture/bone_1", -100, -300), ("Furniture/bone_2", 20, -300), ("Home/sea_door_back", 560, -330),
             ("Home/pet_assister_step", 180, -330), ("Home/pet_duk_step", 360, -330)],
        ];
        foreach (var (index, room) in rooms.Index())
        {
            // Each room gets a fresh app, disposed at the end of its pass, so no piece of the
            // first room stays in the second.
            using var app = new TestApp();
            // Pieces keep the table's order between the backdrop and the heroine. That order
            // matters where places coincide: the pot at -300, -170 is listed before its sunflower,
            // and the robot's body before its eyes and arms.
            app.Add(new Node("Room").With(
                [Pictures.Drawing("Rooms/main_backdrop"), .. room.Select(piece => Pictures.Drawing(piece.Name).At(piece.X, piece.Y)), Heroine()]));
            album.Take($"specials-room-{index + 1}", app);
        }
    }

    // The heroine beside them for their size: her portrait is about 2.35 times a figure's size, its feet 100 below its origin.
    private static Image Heroine() => Pictures.Drawing("Faces/nubi/normal").Scaled(1 / 2.35f).At(-560, -300 + 100 / 2.35f);
}
