/*
 * Checks that redrawing only the changed parts of a screen gives the same picture as drawing it
 * whole, and that it saves work. `Scene` builds a fixed arrangement, and each entry of `Change`
 * alters one thing in it. The first test applies an entry between settled frames and compares
 * pixels. The second counts draws on a surface that keeps its contents from frame to frame.
 */
using SkiaSharp;

namespace Nubi.Engine.Tests;

public class RedrawTests : EngineTest
{
    /// <summary>
    /// Only the names go to the theory; the test looks up the action by name and runs it on its own
    /// new scene.
    /// </summary>
    public static TheoryData<string> Changes => [.. Change.Keys];

    // Each change is made to a settled screen: a wall, a counted square far off, and pieces that overlap in the middle.
    private static readonly Dictionary<string, Action<Scene>> Change = new()
    {
        ["moved"] = scene => scene.Front.Node.Position += new Vector2(37, -21),
        ["tinted"] = scene => scene.Front.Color = Green,
        ["hidden"] = scene => scene.Front.Node.Active = false,
        ["resized"] = scene => scene.Front.Node.Size = new Vector2(30, 170),
        ["shown anew"] = scene => scene.Wall.Node.Add(Image.Flat(Blue).On("New").Sized(50, 50).At(-400, 100)),
        ["new sprite"] = scene => scene.Front.Sprite = new Box(Red, 20),
        ["texture written"] = scene => scene.Picture[1, 2] = Blue,
        ["text changed"] = scene => scene.Text.Text = "둘",
        ["text recoloured"] = scene => scene.Text.TextColor = Blue,
        ["behind the cover"] = scene => scene.Hidden.Node.Position += new Vector2(10, 0),
        ["gone from above the cover"] = scene => scene.OnCover.Node.Destroy(),
        ["sorted the other way"] = scene => (scene.Back.Node.Sorting, scene.Front.Node.Sorting) = (Sorting.World(2), Sorting.World(1)),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_screen_drawn_again_where_it_changed_is_the_screen_drawn_whole(string change)
    {
        var scene = new Scene(Game);
        for (var frame = 0; frame < 6; frame++)
        {
            // Frames 0 to 2 let the scene settle, frame 3 shows the change, and frames 4 and 5
            // would reveal anything left behind by it.
            if (frame == 3)
                Change[change](scene);
            Game.Step();
            Assert.Equal(0, Game.PixelsRedrawnWrongly());
        }
    }

    [Fact]
    public void What_did_not_change_is_not_drawn_again_but_what_draws_live_is()
    {
        // One surface serves all frames, because `onLastFrame` builds on the pixels that the
        // previous Draw left there.
        using var screen = SKSurface.Create(new SKImageInfo(1280, 720));
        var scene = new Scene(Game);
        var live = Game.Add(new Live(Red).On("Live").Sized(50, 50).At(500, -250));
        Frames(3);
        var (far, lively) = (scene.Far.Draws, live.Draws);

        scene.Front.Node.Position += new Vector2(0, 40);
        Frames(3);
        // The moved square stays near the middle, away from `Far`, whose count must stand still.
        // `Live` is drawn once in each of the three frames although nothing about it changed.
        Assert.Equal(far, scene.Far.Draws);
        Assert.Equal(lively + 3, live.Draws);

        Game.Draw(screen.Canvas, new Viewport(1280, 720));
        // Without `onLastFrame` the whole screen is drawn, so even the unchanged square is asked
        // once more.
        Assert.Equal(far + 1, scene.Far.Draws);

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Game.Step();
                Game.Draw(screen.Canvas, new Viewport(1280, 720), onLastFrame: true);
            }
        }
    }

    private sealed class Scene
    {
        /// <summary>
        /// The order of adding matters: `Hidden` must come before `Cover` to lie under it, and
        /// `OnCover` after it. `Back` and `Front` overlap around the middle and have explicit
        /// orders, so swapping these changes which one is on top.
        /// </summary>
        public Scene(TestApp game)
        {
            Wall = game.Add(Image.Flat(new Color(250, 240, 220)).On("Wall").Sized(Screen.Size));
            Far = game.Add(new Counter(Green).On("Far").Sized(60, 60).At(-560, 300));
            Hidden = game.Add(Image.Flat(Red).On("Hidden").Sized(60, 60).At(300, 0));
            game.Add(Image.Flat(Green).On("Cover").Sized(300, 300).At(300, 0));
            OnCover = game.Add(Image.Flat(Blue).On("OnCover").Sized(80, 80).At(320, 20));
            Picture = new Texture(4, 4);
            game.Add(new Image(Picture).On("Picture").Sized(80, 80).At(-300, -200));
            Back = game.Add(new Image(new Box(Blue, 12)).On("Back").Sized(140, 140).At(-20, 0).Sorted(Sorting.World(1)));
            Front = game.Add(new Image(new Box(Red, 12)).On("Front").Sized(140, 140).At(20, 10).Sorted(Sorting.World(2)));
            Text = game.Add(new Label("하나") { TextColor = Color.Black }.On("Text").Sized(200, 60).At(0, -200));
        }

        public Image Wall { get; }
        public Counter Far { get; }
        public Image Hidden { get; }
        public Image OnCover { get; }
        public Texture Picture { get; }
        public Image Back { get; }
        public Image Front { get; }
        public Label Text { get; }
    }

    // Fills its rectangle, and counts the times it was asked to.
    private sealed class Counter(Color color) : Graphic
    {
        public int Draws { get; private set; }

        /// <summary>
        /// Lets the renderer keep what was drawn until a change is reported. Without this the count
        /// of `Far` would rise in every frame, as that of `Live` does, which leaves the default in
        /// place.
        /// </summary>
        protected internal override bool DrawsLive => false;

        protected internal override void Draw(Painter painter)
        {
            Draws++;
            painter.RoundRect(Node.Rect, 0, painter.Fill(color));
        }
    }

    // Does not tell when it changes.
    private sealed class Live(Color color) : Graphic
    {
        public int Draws { get; private set; }

        protected internal override void Draw(Painter painter)
        {
            Draws++;
            painter.RoundRect(Node.Rect, 0, painter.Fill(color));
        }
    }
}
