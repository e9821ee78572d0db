/*
 * Checks the dialogue script, a list of Item elements, for its form, jumps, pictures, commands,
 * text sizes and characters. An item with a code attribute is a start point, where the game's code
 * begins a scene or where a Case or Go jumps to. Successors turns the items into a graph, on which
 * the tests of jumps and endings work. Check collects the faulty elements with their line numbers,
 * so a failing test shows them together.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Nubi.Game.Tests;

public sealed class ScriptContentTests
{
    /// <summary>
    /// Static initialisers run from top to bottom and each of these four needs the one before it,
    /// so their order must stay.
    /// </summary>
    private static readonly Assets Assets = TestApp.Assets;
    private static readonly XElement Script = XMLLoader.XMLLoad(Assets, DialogueDB.FileName).Root!;
    private static readonly List<XElement> Items = [.. Script.Elements()];
    /// <summary>
    /// A lookup gives an empty group for an unknown code instead of throwing, and it takes the
    /// items without a code under the null key.
    /// </summary>
    private static readonly ILookup<string?, XElement> StartPoints = Items.ToLookup(item => (string?)item.Attribute("code"));

    /// <summary>
    /// Names with an @ are attributes, the others are child elements.
    /// </summary>
    private static readonly string[] AnyItem = ["@code", "@type", "@box", "Text", "Face", "ShowImage", "HideImage", "Action"];

    /// <summary>
    /// What each type may hold beyond AnyItem. The empty key is a plain line of speech, and a type
    /// that is not listed here fails the form check.
    /// </summary>
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        [""] = [],
        ["end"] = [],
        ["case"] = ["Case"],
        ["ask"] = ["Answer"],
        ["event"] =
        [
            "Go", "ChangeBG", "Shop", "Save", "StartQuest", "QuestEvent", "DangerBG", "DangerBG_end", "Delay", "FadeOut", "FadeIn",
            "ShowReview",
        ],
    };

    [Fact]
    public void Every_item_is_well_formed()
    {
        // A comment names a block of lines; a line leads on to the next node, so a comment may only follow an end.
        Assert.All(Script.Nodes().Where(node => node is not XComment), node => Assert.Equal("Item", (node as XElement)?.Name));
        Assert.All(Script.Nodes().OfType<XComment>(), note => Assert.True(note.PreviousNode is not XElement before || TypeOf(before) == "end"));
        // The items without a code share the null key, so that group may be large.
        Assert.DoesNotContain(StartPoints, same => same.Key != null && same.Count() > 1);
        // Three conditions: the type is known, no child or attribute lies outside the allowed
        // names, and the content that the type needs is there. An end with a Case child fails the
        // second, a case without one the third.
        Check(Items, item => Allowed.TryGetValue(TypeOf(item), out var own)
            && !item.Elements().Select(child => $"{child.Name}").Concat(item.Attributes().Select(value => $"@{value.Name}"))
                .Except([.. AnyItem, .. own]).Any()
            && TypeOf(item) switch
            {
                "" => item.Element("Text") != null,
                "case" => item.Elements("Case").Count() is >= 1 and <= CasePanel.MAX_CASE_NUM,
                "ask" => item.Element("Answer") != null,
                _ => true,
            });
    }

    [Fact]
    public void Every_start_point_that_the_code_names_exists() =>
        Assert.DoesNotContain(Sources.ArgumentsOf("Begin|Talk"), code => !StartPoints.Contains(code));

    // A scene that forgets its end runs on into the next one, which every other check takes for a jump.
    [Fact]
    public void No_scene_runs_on_into_a_start_point_that_the_code_plays()
    {
        var played = Sources.ArgumentsOf("Begin|Talk").ToHashSet();
        // Skip(1) shifts the numbering, so Items[index] is the item just before the one tested.
        // The predicate that is always false makes Check report whatever the filter lets through.
        Check(Items.Skip(1).Where((item, index) => played.Contains((string?)item.Attribute("code") ?? "") && RunsOn(Items[index])), _ => false);

        static bool RunsOn(XElement item) => TypeOf(item) is "" or "ask" || (TypeOf(item) == "event" && item.Element("Go") == null);
    }

    [Fact]
    public void Every_jump_lands_and_every_item_can_be_reached_and_can_reach_an_end()
    {
        // A null successor is a jump to an unknown code, or an item with no item directly after
        // it.
        Check(Items, item => !Successors(item).Contains(null));

        var reached = Items.SelectMany(Successors).ToHashSet();
        // One step back is enough: an item needs a code of its own or some item that leads to it.
        Check(Items, item => item.Attribute("code") != null || reached.Contains(item));

        var ending = Items.Where(item => TypeOf(item) == "end").ToHashSet();
        // Grows the set from the ends backwards until a pass adds nothing. Add is true only for a
        // new item, so the loop stops. Count walks the whole list where Any would stop at the
        // first addition, and the reverse order lets one pass carry an end back through a whole
        // run of lines. For a case, one choice that gets to an end is enough.
        while (Enumerable.Reverse(Items).Count(item => Successors(item).Any(ending.Contains!) && ending.Add(item)) > 0)
            continue;
        Check(Items, ending.Contains);
    }

    [Fact]
    public void Every_portrait_and_picture_resolves()
    {
        // A face without a type attribute is looked up as normal. A position is l, c or r with an
        // optional minus, so "l-" passes and "lr" does not. An attribute not named here fails.
        Check(Script.Descendants("Face"), face =>
            Shows($"Faces/{face.Value.Trim()}/{(string?)face.Attribute("type") ?? "normal"}")
            && face.Attributes().All(value => value.Name.LocalName switch
            {
                "pos" => Regex.IsMatch(value.Value, "^[lcr]-?$"),
                "event" => FaceEvents.Names.Contains(value.Value),
                "effect" => value.Value == "shadow",
                var other => other is "name" or "type",
            }));
        Check(Script.Descendants("ShowImage"), image =>
            Shows(ImageViewer.ObjectFolder + image.Value.Trim()) || Shows(ImageViewer.PictureFolder + image.Value.Trim()));

        static bool Shows(string path) => Assets.FindSprite(path) != null || Assets.Templates.Find(path) != null;
    }

    [Fact]
    public void Every_command_names_something_that_exists()
    {
        // A missing id converts to null, which matches no range and so fails.
        Check(Script.Descendants("ChangeBG"), tune => (int?)tune.Attribute("id") is >= MusicInfo.TITLE and <= MusicInfo.SJT);
        Check(Script.Descendants("StartQuest").Concat(Script.Descendants("QuestEvent")),
            quest => (int?)quest.Attribute("id") is >= QuestList.INTRO and <= QuestList.ENDING);
        Check(Script.Descendants("Shop"), shop => IsPrefab($"Shops/{(string?)shop.Attribute("id")}"));
        Check(Script.Descendants("ShowReview"), _ => IsPrefab("LetsReview"));
        Check(Script.Descendants().Where(command => command.Name.LocalName is "Delay" or "FadeOut" or "FadeIn"),
            wait => float.TryParse(wait.Value, out var seconds) && seconds >= 0);

        static bool IsPrefab(string path) => Assets.Templates.Find(ObjectManager.Folder + path) != null;
    }

    [Fact]
    public void Every_text_fits_its_box_at_full_size_with_its_colours_closed()
    {
        using var game = TestGame.Start();
        var player = game.Manager<DialogueManager>();
        // Stands in the lines wherever they use the player's name, so that they are measured with
        // a name of eight syllables.
        player.AddAnswer("name", "여덟글자짜리이름");
        var speech = player.dialogPanel.textBox.Node.Require<Label>();
        var choice = player.casePanel.btnContainer.GetBelow<Label>()!;

        // A brace left after the replacement is a keyword that was not replaced. Split gives one
        // piece more than there are tags, so equal lengths mean as many closing as opening tags.
        Check(TextsOf(""), text => player.ChangeKeywords(text.Value) is var line
            && Fits(speech, line) && !line.Contains('{') && !line.Contains('}') && line.Split("<color").Length == line.Split("</color>").Length);
        Check(TextsOf("ask"), text => Fits(player.askPanel.questionTxt, text.Value));
        Check(TextsOf("case"), text => Fits(player.casePanel.questionTxt, text.Value) && player.casePanel.questionTxt.LineCount <= 2);
        Check(Script.Descendants("Case"), label => Fits(choice, label.Value));
        Check(Script.Descendants("Face"), face => Fits(player.dialogPanel.nameText, (string?)face.Attribute("name") ?? ""));

        static IEnumerable<XElement> TextsOf(string type) => Items.Where(item => TypeOf(item) == type).Elements("Text");

        // With the smallest size raised to the full font size the label cannot shrink its text to
        // fit, so a text that is too long shows up as overflow.
        static bool Fits(Label box, string text)
        {
            (box.Text, box.SmallestSize) = (text, box.FontSize);
            return !box.Overflows;
        }
    }

    [Fact]
    public void The_fonts_hold_every_character_of_the_script_and_of_the_fixed_texts() =>
        Assert.DoesNotContain(
            string.Concat([Script.ToString(), .. Sources.Literals()]).EnumerateRunes().Distinct(),
            character => character.Value > ' ' && !Assets.Font.Has(character));

    private static string TypeOf(XElement item) => (string?)item.Attribute("type") ?? "";

    /// <summary>
    /// The items that may follow this one; null marks a way that leads nowhere. An event with a Go
    /// follows only its jump. For a line, a comment as the next node also gives null, because it is
    /// no element.
    /// </summary>
    private static IEnumerable<XElement?> Successors(XElement item) => TypeOf(item) switch
    {
        "end" => [],
        "case" => item.Elements("Case").Select(choice => StartPoints[(string?)choice.Attribute("go") ?? ""].FirstOrDefault()),
        "event" when item.Element("Go") is { } jump => [StartPoints[jump.Value.Trim()].FirstOrDefault()],
        _ => [item.NextNode as XElement],
    };

    private static void Check(IEnumerable<XElement> elements, Func<XElement, bool> isSound)
    {
        var faults = elements.Where(element => !isSound(element))
            .Select(element => $"line {((IXmlLineInfo)element).LineNumber}: {element.ToString(SaveOptions.DisableFormatting)}").ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
