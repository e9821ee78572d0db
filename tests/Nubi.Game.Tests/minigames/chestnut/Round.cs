namespace Nubi.Game.Tests;

/// <summary>A chestnut round from the hill's tree: owned power-ups, a finger on the field, and the clock.</summary>
internal static class Round
{
    public static TestGame Start(Action<GameData>? prepare = null, bool firstTime = false, params int[] powerUps)
    {
        var game = TestGame.AtHome(save =>
        {
            if (!firstTime)
                save.events.Add(EventList.CHUSEOK_BAM_GAME);
            prepare?.Invoke(save);
        });
        var inventory = InventoryManager.Instance.GetInventory(InventoryNames.EVENT);
        foreach (var id in powerUps)
            inventory.Add(ItemManager.Instance.GetInfo(id)!);
        game.Go(SceneNames.BAM_GAME);
        return game;
    }

    public static BamGame Bams(this TestGame game) => game.Manager<BamGame>();

    public static void WaitForPlay(this TestGame game) =>
        game.WaitUntil(() => game.Bams().state == GameState.Playing && game.Bams().score_tx.Node.Parent!.IsShown, 10, "the round");

    /// <summary>Holds the finger on the field at a world point, as a mouse button held down there.</summary>
    public static void HoldAt(this TestGame game, float worldX, float worldY = 0)
    {
        var screen = game.App.Camera!.WorldToScreen(new Vector2(worldX, worldY));
        screen = Vector2.Clamp(screen, -Screen.Size / 2 + Vector2.One, Screen.Size / 2 - Vector2.One);
        if (game.App.Input.Touches.Fingers.Count == 0)
            game.App.Input.Press(Finger.Mouse, screen);
        else
            game.App.Input.Move(Finger.Mouse, screen);
    }

    public static void Lift(this TestGame game) => game.App.Input.Release(Finger.Mouse, game.App.Input.Touches.Fingers[0].Position);

    /// <summary>Dice that never throw a bomb and drop every chestnut on the middle of the field.</summary>
    public static Chance Calm() => new(new Calm_());

    public static T Drop<T>(this TestGame game, Func<Node> kind, float x, float y = 200) where T : Bam =>
        (T)game.Bams().Spawn(kind, new Vector2(x, y));

    /// <summary>A chestnut already caught, held still where it is put.</summary>
    public static Bam Caught(this TestGame game, float x, float y = 400)
    {
        var bam = game.Bams().Spawn(game.Bams().bam_prefab, new Vector2(x, y));
        bam.rb.Simulated = false;
        bam.tag.tag = BamTag.PLAYER;
        return bam;
    }

    public static chuseok.Player Heroine(this TestGame game) => game.Bams().player;

    public static float CollectorX(this TestGame game) => game.App.Root.GetAllBelow<BamCollector>()[0].Node.WorldPosition.X;

    public static float HeroineX(this TestGame game) => game.Heroine().Node.WorldPosition.X;

    public static List<Bam> Falling(this TestGame game) => [.. game.App.Root.GetAllBelow<Bam>().Where(bam => bam.IsRunning)];
}

internal sealed class Calm_ : Random
{
    public override int Next(int maxValue) => maxValue / 2;
}
