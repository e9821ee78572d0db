using System.Globalization;

namespace Nubi.Tools;

/// <summary>A well-lived-in heroine's room: sixty pieces on the floor and walls, twenty dust, the robot and both pets.</summary>
internal static class BusyHome
{
    public const int Pieces = 60;
    private const int Robot = 121;

    public static TestGame Start()
    {
        var game = TestGame.AtHome(save =>
        {
            save.inventory = [new(), new()];
            save.events.AddRange([EventList.DUST_START, EventList.FIRST_INTERIOR]);
            save.cleaningLv.max_count = 2;
            save.cleaningLv.speed = 2;
            save.skills = [new() { level = 1 }, new() { level = 1 }];
            var kinds = Kinds();
            for (var i = 0; i < Pieces; i++)
            {
                var id = i == 0 ? Robot : kinds[i % kinds.Length];
                var item = new ItemData { info_id = id, uid = $"piece-{i}", isNew = false };
                save.inventory[0].items.Add(item);
                save.interiors.Add(new InteriorData(RoomName.MAIN, item.uid)
                {
                    equipped = true,
                    pos = i == 0 ? new Vector2(480, -300) : new Vector2(-560 + i % 10 * 120, -320 + i / 10 * 110),
                    order = i % 5,
                });
            }
        });
        game.Wait(15);
        return game;
    }

    // Every piece that stands in a room, but the robot: one of each kind, again and again.
    private static int[] Kinds() =>
    [
        .. TestApp.Assets.Files.List(ItemCatalog.Normal, "*.yaml")
            .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture))
            .Where(id => id is >= 50 and < 300 and not Robot),
    ];
}
