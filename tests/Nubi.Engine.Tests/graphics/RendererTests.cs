/*
 * Checks the rendered picture pixel by pixel, and in places that touches find the node the eye
 * sees. Each test adds shapes to `Game`, then samples colours at points chosen just inside or
 * outside an expected edge. Points given to `ColorAt` have their origin mid-screen with y upwards,
 * while pixels of a screenshot count from the top left.
 */
using SkiaSharp;

namespace Nubi.Engine.Tests;

public class RendererTests : EngineTest
{
    [Fact]
    public void The_eye_and_the_finger_agree_on_interface_then_layer_then_order_then_tree()
    {
        // Interface comes before any world layer, and layer 1 beats a higher order in the default
        // layer. A null sorting falls between orders 2 and -1.
        Sorting?[] frontToBack =
            [Sorting.Interface(-5), Sorting.World(-9, layer: 1), Sorting.World(2), Sorting.World(2), null, Sorting.World(-1)];
        var squares = frontToBack.Select((_, i) => Square(new Color((byte)(40 * i), 9, 9)).Solid()).ToList();
        // Square 3 is added before square 2, so of the two with equal sorting the later one in the
        // tree must be in front.
        foreach (var i in (int[])[0, 3, 1, 4, 2, 5])
            Game.Add(squares[i]).Node.Sorting = frontToBack[i];

        foreach (var square in squares)
        {
            Assert.Equal(square.Color, Game.ColorAt(0, 0));
            Assert.Same(square.Node, App.Input.Touches.NodeAt(default));
            // Takes the front square away, so that the next round meets the one behind it.
            square.Node.Active = false;
        }
    }

    [Fact]
    public void The_camera_moves_the_world_but_not_the_interface_and_hides_layers()
    {
        var camera = Game.Add(new Camera { OrthographicSize = 3.6f, Background = Blue }.On("Camera").At(1, 0));
        Game.Add(Square(Red).Sized(1, 1).At(3, 2)).Node.CameraLayer = "map";
        Game.AddToInterface(Square(Green).At(-200, 0));
        // Half the 720 high screen shows 3.6 units, so a unit is 100 wide. With the camera at x =
        // 1 the square at (3, 2) is centred on (200, 200) and ends at 250.
        Assert.Equal([Red, Blue, Green], [Game.ColorAt(245, 245), Game.ColorAt(255, 245), Game.ColorAt(-200, 0)]);

        camera.ZoomAbout(new Vector2(200, 200), 1.8f);
        // Halving the size doubles the scale to 200 a unit while the point (200, 200) stays put,
        // so the square now spans 100 to 300.
        Assert.Equal([Red, Red, Blue], [Game.ColorAt(105, 105), Game.ColorAt(295, 295), Game.ColorAt(95, 105)]);
        camera.HideLayer("map");
        Assert.Equal(Blue, Game.ColorAt(200, 200));
    }

    [Fact]
    public void A_clip_cuts_the_drawing_and_the_touches_of_its_children_only()
    {
        Game.Add(Square(Blue).Sized(Screen.Size));
        Game.Add(new Node().Sized(100, 100).Clipped().With(Square(Red).At(50, 0).Solid()));
        Game.Add(Square(Green).At(300, 0));

        // The red child spans 0 to 100, but its parent ends at 50. At 55 the blue backdrop shows,
        // and a touch finds nothing since the backdrop is not solid.
        Assert.Equal([Red, Blue, Green], [Game.ColorAt(45, 0), Game.ColorAt(55, 0), Game.ColorAt(300, 0)]);
        Assert.NotNull(App.Input.Touches.NodeAt(new Vector2(45, 0)));
        Assert.Null(App.Input.Touches.NodeAt(new Vector2(55, 0)));
    }

    [Fact]
    public void Alphas_multiply_down_the_tree_even_into_a_sorted_child()
    {
        Game.Add(Square(Color.Black));
        Game.Add(new Node().Faded(0.5f).With(Square(Red).Faded(0.5f).Sorted(Sorting.World(1))));
        // 0.5 x 0.5 leaves a quarter of 255, about 64, over black.
        Assert.InRange(Game.ColorAt(0, 0).R, 62, 66);
    }

    [Theory]
    [InlineData(1000, 360, 180, 0, 640)]
    [InlineData(1920, 1200, 0, 60, 1920)]
    public void A_window_of_another_shape_gets_bars(int width, int height, int left, int top, int screenWidth)
    {
        Game.Add(Square(Red).Sized(4 * Screen.Size));
        Game.Add(Square(Green).At(-590, 310));
        using var shot = Game.Screenshot(width, height);
        // The first window fits the screen at half scale, 640 x 360, leaving bars of (1000 - 640)
        // / 2 = 180; the corner square is then 50 pixels wide.
        var side = 100 * screenWidth / 1280;

        Assert.Equal(shot.GetPixel(0, 0), shot.GetPixel(width - 1, height - 1));
        // The red square is four times the screen's size, so it would spill into the bars if they
        // were not kept free.
        Assert.DoesNotContain(shot.GetPixel(0, 0), (SKColor[])[Red, Green]);
        Assert.Equal<SKColor>(
            [Green, Green, Red],
            [shot.GetPixel(left, top), shot.GetPixel(left + side - 1, top), shot.GetPixel(left + side, top)]);
        Near(new(-640, 360), new Viewport(width, height).ToScreen(new Vector2(left, top)));
    }

    [Fact]
    public void A_texture_stands_upright_mirrors_takes_a_tint_and_shows_its_changes()
    {
        var texture = Corners();
        var image = Game.Add(new Image(texture).On("Image").Sized(100, 100));
        Assert.Equal([Red, Green, Blue], [Game.ColorAt(-2, -2), Game.ColorAt(2, -2), Game.ColorAt(-2, 2)]);

        texture[0, 0] = Color.White;
        image.Mirrored().Color = Blue;
        // Mirroring brings the whitened texel to the right, where the tint turns it blue. Green
        // times blue is black on the left.
        Assert.Equal([Blue, Color.Black], [Game.ColorAt(2, -2), Game.ColorAt(-2, -2)]);
    }

    [Fact]
    public void Tiles_repeat_from_the_top_left_and_a_kept_aspect_leaves_the_sides_free()
    {
        Game.Add(Square(Color.Black).Sized(Screen.Size));
        var image = Game.Add(new Image(Corners()) { Mode = ImageMode.Tiled, PixelsPerUnit = 0.1f }.On("Image").Sized(210, 100));
        // At 0.1 pixels a unit each texel is 10 wide and a tile 20. Counted from the left edge at
        // -105, x = 100 lies 205 in, 5 into the eleventh tile, which is cut off at 105.
        Assert.Equal(
            [Blue, Green, Blue, Color.Black],
            [Game.ColorAt(-100, 45), Game.ColorAt(-90, 35), Game.ColorAt(100, 25), Game.ColorAt(110, 25)]);

        image.Mode = ImageMode.KeepAspect;
        Assert.Equal([Blue, Color.Black], [Game.ColorAt(-45, 45), Game.ColorAt(-55, 45)]);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.75f, 3)]
    [InlineData(0.999f, 4)]
    public void A_sector_opens_clockwise_from_the_top(float amount, int corners)
    {
        Game.Add(Square(Red)).FillAmount = amount;
        // The corners lie at 1/8, 3/8, 5/8 and 7/8 of a turn, so 0.75 passes three of them.
        Color[] clockwise = [Game.ColorAt(48, 48), Game.ColorAt(48, -48), Game.ColorAt(-48, -48), Game.ColorAt(-48, 48)];
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i < corners), clockwise.Select(color => color == Red));
    }

    private static Image Square(Color color) => Image.Flat(color).On("Square").Sized(100, 100);

    private static Texture Corners() => new(2, 2) { [0, 0] = Red, [1, 0] = Green, [0, 1] = Blue, [1, 1] = Color.White };
}
