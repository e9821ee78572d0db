/*
 * Assembles the chestnut round: camera and physics field under "World", the HUD and game-over
 * window in the scene template, and a BamGame director that receives references to them. The
 * heroine, HUD and window are built first, because the director takes the player and labels that
 * their builders hand out. BamTouch shares the director's node and passes input to that same
 * director.
 */
namespace Nubi.Game;

internal static class BamGameScene
{
    /// <summary>
    /// The ground, the collector and the heroine are all placed at this height, so changing it
    /// moves them together.
    /// </summary>
    public const float Ground = -292;
    public const float UnitsPerMetre = 72;
    public const float CollectorX = -548;

    [Scene(SceneNames.BAM_GAME)]
    private static Node Build()
    {
        // An orthographic size is half the visible height, so the view is Screen.Height units tall
        // and the field keeps the interface's scale.
        var camera = new Camera { OrthographicSize = Screen.Height / 2, Background = Color.Hex(0xFCE7C8) }.On("Main Camera");
        var world = new PhysicsWorld { UnitsPerMetre = UnitsPerMetre, Gravity = new Vector2(0, -BamField.Gravity) };
        // Starts empty; its place in the field sets the drawing order, and the director gets the
        // same node as bamContainer.
        var bams = new Node("Bams");
        var heroine = BamHeroine.Build(out var player);
        var collector = BamField.Collector();
        var field = world.On("Field").With(
            BamField.Backdrop(),
            BamField.Ground(Ground),
            collector.Node.At(CollectorX, Ground),
            // Chestnuts are drawn behind her, so that the basket's front hides the bottom of the pile.
            bams,
            heroine.At(0, Ground),
            player.devil.Named("DevilRunaway"));
        var hud = BamHud.Build(out var texts);
        var gameOver = BamWindows.GameOver();
        var director = new BamGame
        {
            bam_prefab = BamPrefabs.Plain,
            devil_prefab = BamPrefabs.Devil,
            fever_prefab = BamPrefabs.Fever,
            helmet_prefab = BamPrefabs.Helmet,
            timer_prefab = BamPrefabs.Timer,
            boom_prefab = BamPrefabs.Boom,
            rollerBam_prefab = BamPrefabs.Roller,
            glueBam_prefab = BamPrefabs.Glue,
            bamContainer = bams,
            score_tx = texts.score,
            time_tx = texts.time,
            counter_tx = texts.counter,
            best_tx = texts.best,
            bonus_tx = texts.bonus,
            countdown_tx = texts.countdown,
            msg_tx = texts.msg,
            gameOverUI = gameOver,
            player = player,
            world = world,
        }.On("BamGame");
        // The field is shown from the start: the controller keeps a world hidden only where a scene reveals it itself.
        return SceneTemplate.Build(SceneNames.BAM_GAME, null, hud, null, gameOver).With(
            new Node("World").With(camera.Node, field),
            director.Node.And(new BamTouch { game = director }));
    }
}
