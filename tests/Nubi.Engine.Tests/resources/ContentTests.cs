/*
 * Writes small content folders with ScratchContent and reads them back as data records, text files
 * and drawings. Good content is checked by value or by the colours on screen, and faulty content
 * must end in a ContentException. The Item record and the Parts drawing are shared by several
 * tests.
 */
namespace Nubi.Engine.Tests;

public class ContentTests
{
    /// <summary>
    /// The second dot has no fill of its own, so it takes the fill of whoever uses the pair.
    /// </summary>
    private const string Parts = """
        <svg xmlns="http://www.w3.org/2000/svg"><defs>
          <rect id="dot" width="10" height="10"/>
          <g id="pair"><use href="#dot" fill="#FF0000"/><use href="#dot" x="10"/></g>
        </defs></svg>
        """;

    public enum Kind { Chair, Lamp }

    [Fact]
    public void A_data_file_is_read_once()
    {
        using var content = new ScratchContent(("item.yaml", "{ Name: 의자, Price: 1.5, Kind: Lamp }"));
        var item = content.Assets.Data<Item>("item.yaml");
        Assert.Equal(new Item { Name = "의자", Price = 1.5f, Kind = Kind.Lamp }, item);
        // The second read must give the very same object, so whoever changes a loaded item changes
        // it for later readers too.
        Assert.Same(item, content.Assets.Data<Item>("item.yaml"));
    }

    /// <summary>
    /// Faults tied to a key, such as an unknown, repeated or unreadable one, name the line. For a
    /// missing or empty Name, broken YAML and an empty file, only the file name is required at the
    /// start of the message.
    /// </summary>
    [Theory]
    [InlineData("Name: a\nPrize: 1", "item.yaml:2")]
    [InlineData("Name: a\nName: b", "item.yaml:2")]
    [InlineData("Name: a\nPrice: much", "item.yaml:2")]
    [InlineData("Name: a\nKind: Sofa", "item.yaml:2")]
    [InlineData("Price: 1", "item.yaml")]
    [InlineData("Name:\nPrice: 1", "item.yaml")]
    [InlineData("Name: [", "item.yaml")]
    [InlineData("", "item.yaml")]
    public void A_faulty_data_file_is_an_error_that_says_where(string yaml, string where)
    {
        using var content = new ScratchContent(("item.yaml", yaml));
        Assert.StartsWith(where, Assert.Throws<ContentException>(() => content.Assets.Data<Item>("item.yaml")).Message);
    }

    [Fact]
    public void No_path_leads_out_of_the_content_folder()
    {
        // The second file lies beside the content folder, so reading it cannot fail merely for
        // want of a file.
        using var content = new ScratchContent(("a/b.txt", ""), ("../content-secret.txt", ""));
        var files = content.Assets.Files;
        Assert.All(["../content-secret.txt", "a/../../content-secret.txt", "a\0"], path =>
            Assert.Throws<ContentException>(() => files.ReadText(path)));
        Assert.Equal(["a/b.txt"], files.List("a"));
        Assert.Empty(files.List(".."));
    }

    [Fact]
    public void A_drawing_shows_nested_parts_of_other_files_about_its_origin_and_is_sharp_when_enlarged()
    {
        // Both files define "dot". The pair must use the red and inherited-fill squares of its own
        // file, not the toy's green one.
        using var content = new ScratchContent(("art/parts/set.svg", Parts), ("art/Props/toy.svg", Drawing("""
            <defs><rect id="dot" x="-10" width="10" height="10" fill="#00FF00"/></defs>
            <use href="#dot" y="-10"/><use href="../parts/set.svg#pair" y="-10" fill="#0000FF"/>
            """)));
        using var game = content.Launch();
        var toy = game.Add(new Image(content.Assets.Sprite("Props/toy")).On("Toy").AtNativeSize());

        foreach (var scale in (float[])[1, 20])
        {
            toy.Node.Scale = new Vector2(scale);
            // Green ends and red begins at x = 0. Sampling at -1 and 0 even at scale 20 would
            // catch a blurred, enlarged bitmap. The third point moves with the scale to the blue
            // square's corner at x = 10.
            Assert.Equal(
                [Color.Hex(0x00FF00), Color.Hex(0xFF0000), Color.Hex(0x0000FF)],
                [game.ColorAt(-1, 1), game.ColorAt(0, 1), game.ColorAt(10 * scale, 10 * scale)]);
        }
    }

    [Theory]
    [InlineData("""<use href="parts/set.svg#nothing"/>""")]
    [InlineData("""<use href="parts/none.svg#dot"/>""")]
    [InlineData("""<use href="parts/set.svg"/>""")]
    [InlineData("""<use href="#dot"/>""")]
    [InlineData("<g>")]
    public void A_broken_drawing_is_an_error(string body)
    {
        using var content = new ScratchContent(("art/parts/set.svg", Parts), ("art/toy.svg", Drawing(body)));
        Assert.Throws<ContentException>(() => content.Assets.Sprite("toy"));
    }

    /// <summary>
    /// The view box runs from x = -10 to 20 and y = -10 to 0, which puts the origin on the bottom
    /// edge, a third of the way across.
    /// </summary>
    private static string Drawing(string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -10 30 10">{body}</svg>""";

    public sealed record Item
    {
        public required string Name { get; init; }
        public float Price { get; init; }
        public Kind Kind { get; init; }
    }
}
