/*
 * Checks the shipped assets against the code that uses them: drawings, templates, audio, terms and
 * fonts, read through the shared TestApp.Assets. Assert.All goes through a whole set before it
 * fails, so one run lists the faulty entries together. The tests of named terms and of assignable
 * static fields get their members by reflection from StaticFields.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using SkiaSharp;

namespace Nubi.Game.Tests;

public class ContentTests
{
    private static Assets Assets => TestApp.Assets;

    [Fact]
    public void Every_drawing_loads_and_draws_something()
    {
        // Drawings under parts/ are skipped, so a blank one there does not fail here.
        var drawings = Assets.ListSprites("").Where(path => !path.StartsWith("parts/")).ToList();
        // Assert.All passes on an empty list, so a listing that finds nothing has to fail here.
        Assert.NotEmpty(drawings);
        Assert.All(drawings, path =>
        {
            using var image = Assets.Sprite(path).Rasterize(new SKSizeI(64, 64));
            using var bitmap = SKBitmap.FromImage(image);
            Assert.True(bitmap.Pixels.Any(pixel => pixel.Alpha > 0), "It is blank.");
        });
    }

    [Fact]
    public void Every_template_builds()
    {
        using var game = TestGame.AtHome();
        Assert.All(Enum.GetValues<SceneNames>(), scene =>
            Assert.Contains(SceneLoader.PathOf((int)scene), Assets.Templates.Paths));
        Assert.All(Assets.Templates.Paths, path =>
        {
            var built = Assets.Templates.Build(path);
            if (built.Get<UI>() != null || built.Get<WindowScript>() != null)
                Assert.NotNull(built.Find("Win"));
        });
        // Faults that a template only reports while it is built reach the device's error list, not
        // the test, so the list is read at the end.
        Assert.Empty(game.Device.Errors);
    }

    /// <summary>
    /// The public field names give the expected paths: MusicInfo.TITLE needs
    /// audio/music/title.score. Both sides are compared as ordered lists, so a missing clip, a
    /// spare clip and a listing out of ordinal order all fail.
    /// </summary>
    [Theory]
    [InlineData(typeof(SoundInfo), "sounds")]
    [InlineData(typeof(MusicInfo), "music")]
    [InlineData(typeof(EffectInfo), "effects")]
    public void Every_audio_id_has_its_clip_and_every_clip_its_id(Type ids, string folder) =>
        Assert.Equal(
            ids.GetFields().Select(id => $"audio/{folder}/{id.Name.ToLowerInvariant()}.score").Order(StringComparer.Ordinal),
            Assets.Files.List($"audio/{folder}"));

    [Fact]
    public void Every_term_is_written_in_Korean_and_English() => Assert.All(TermTable.Of(Assets), term =>
    {
        Assert.Equal(["en", "ko"], term.Value.Keys.Order());
        Assert.DoesNotContain(term.Value.Values, string.IsNullOrWhiteSpace);
    });

    [Fact]
    public void Every_term_that_the_code_names_exists()
    {
        // Sees just the terms held in static fields, not those that a call such as
        // ItemTerms.Name(id) makes.
        var named = StaticFields(typeof(NubiApp).Assembly)
            .Where(field => field.FieldType == typeof(Term))
            .Select(field => ((Term)field.GetValue(null)!).Key)
            .ToList();
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(TermTable.Of(Assets).Keys));
    }

    [Fact]
    public void The_fonts_hold_every_character_of_the_terms() => Assert.All(
        TermTable.Of(Assets).Values.SelectMany(texts => texts.Values),
        text => Assert.DoesNotContain(text.EnumerateRunes(), letter => !Rune.IsControl(letter) && !Assets.Font.Has(letter)));

    /// <summary>
    /// Assignable means neither readonly nor const. The backing field of a static property with a
    /// setter counts too.
    /// </summary>
    [Fact]
    public void Nothing_static_can_be_assigned_but_the_current_app() => Assert.Equal(
        ["App.current"],
        StaticFields(typeof(App).Assembly).Concat(StaticFields(typeof(NubiApp).Assembly))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}"));

    // The compiler's own classes cache delegates in static fields.
    private static IEnumerable<FieldInfo> StaticFields(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));
}
