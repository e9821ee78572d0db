/*
 * Checks the dialogue player by running short XML scripts and the rehearsal script through taps,
 * waits and typed answers. Load turns a string of items into the player's database and Play also
 * begins it, counting its end in completions. The game's reading helpers then drive it: ShowLine
 * completes the current line, ReadLine also passes it, and ReadOn collects lines until the
 * dialogue needs something else or ends. Scripts run at the real speed of the game, so several
 * tests measure seconds.
 */
using System.Xml.Linq;

namespace Nubi.Game.Tests;

public sealed class DialogueTests : IDisposable
{
    /// <summary>
    /// Stops the playback, so items placed after it are reached only by their code.
    /// </summary>
    private const string End = """<Item type="end"/>""";

    private readonly TestGame game = TestGame.AtHome();
    /// <summary>
    /// Raised by the callback given to Begin; it shows whether a dialogue ended, and that it did so
    /// once.
    /// </summary>
    private int completions;

    private DialogueManager Player => game.Manager<DialogueManager>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_rehearsal_is_played_by_taps_at_any_clock_speed(float timeScale)
    {
        // At 0 the game clock stands still, so the dialogue passes only if nothing in it waits on
        // scaled time.
        game.App.Clock.TimeScale = timeScale;
        UIManager.NOCLICK_START();
        Player.Begin("rehearsal", () => completions++);

        Assert.StartsWith("벌써 10시네.", game.ReadLine());
        game.ReadLine();
        game.ReadLine();
        game.ShowLine();
        Assert.Equal("EventImages/deadline", game.Find("ImageViewer/Picture").Require<Image>().Sprite!.ToString());
        game.ReadOn();
        Assert.Null(game.Find("ImageViewer/Picture").Require<Image>().Sprite);
        game.Choose("당장 펜을 잡는다");
        Assert.Collection(game.ReadOn(), line => Assert.StartsWith("믿었는데.", line), line => Assert.EndsWith("이름을 대라.", line));
        game.Answer("김미나");

        Assert.StartsWith("<color=green>김미나</color>. 적었다.", game.ReadOn()[0]);
        Assert.Equal(1, completions);
        Assert.False(game.IsTalking());
        Assert.Empty(game.Device.Errors);
    }

    [Fact]
    public void A_line_types_in_real_time_and_an_early_tap_shows_it_whole_with_its_portrait()
    {
        game.App.Clock.TimeScale = 0;
        Play(Line("처음", """<Face name="누비">nubi</Face>""") + Line(new string('가', 20)) + End);
        game.Wait(0.1);
        game.Click(Reading.SpeechBox);
        Assert.Equal(("처음", "누비"), (game.Line(), game.TextOf("NameArea/NameText")));
        Assert.True(Player.dialogPanel.faceImage1.Node.IsShown);

        game.Wait(0.1);
        game.ReadLine();
        // The twenty syllables of the second line take one second, 0.05 s each, although TimeScale
        // is 0.
        Assert.Equal(1, game.WaitUntil(() => Player.dialogPanel.nextIcon.Active), 0.05);
    }

    [Fact]
    public void The_listener_turns_grey_a_silhouette_stays_dark_and_a_line_without_a_face_clears_the_stage()
    {
        Play(Line("1", """<Face pos="l-">nubi</Face>""") + Line("2", """<Face pos="r" effect="shadow">devil</Face>""")
            + Line("3", """<Face pos="c">mom</Face>""") + Line("4") + End);
        var (left, right, center) = (Player.dialogPanel.faceImage1, Player.dialogPanel.faceImage2, Player.dialogPanel.faceImage3);

        game.Wait(0.3);
        // The minus in "l-" mirrors the portrait, seen as a Scale.X of -1. Once the right side
        // speaks, the left one turns grey and its scale goes back to 1.
        Assert.Equal((Color.White, -1f), (left.Image.Color, left.Node.Scale.X));
        game.ReadLine();
        Assert.Equal((new Color(128, 128, 128), 1f), (left.Image.Color, left.Node.Scale.X));
        game.ReadLine();
        // The devil is now a listener too, but its shadow effect must win over the grey: red stays
        // at 20 or less instead of rising to 128.
        Assert.InRange(right.Image.Color.R, 0, 20);
        Assert.True(center.Node.IsShown);
        game.ReadLine();
        Assert.All([left, right, center], slot => Assert.False(slot.Node.IsShown));
    }

    [Fact]
    public void Every_portrait_event_moves_the_portrait_and_all_but_the_exit_bring_it_back()
    {
        var slot = Player.dialogPanel.faceImage1;
        foreach (var name in FaceEvents.Names)
        {
            Play(Line("얍", $"""<Face event="{name}">nubi</Face>""") + End);
            game.ShowLine();
            // The portrait must first get more than 20 away from its rest position within a
            // second; otherwise an event that does nothing would pass the check after the three
            // seconds.
            game.WaitUntil(() => Vector2.Distance(slot.Node.Position, slot.RestPosition) > 20, patience: 1, what: name);
            game.Wait(3);
            Assert.Equal((name == "disappear_right" ? new Vector2(1000, 0) : slot.RestPosition, 0f), (slot.Node.Position, slot.Node.Rotation));
        }
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(5, 0)]
    [InlineData(7, 0)]
    public void Choices_fill_the_buttons_from_the_bottom(int count, int firstButton)
    {
        var numbers = Enumerable.Range(0, count).ToList();
        // There are five buttons, Case0 to Case4. Two choices use Case3 and Case4, so tapping
        // Case4 takes the second one and leads to "1번". With five or seven choices all buttons are
        // active and the second choice is at Case1.
        Play($"""<Item type="case"><Text>[name]?</Text>{string.Concat(numbers.Select(i => $"""<Case go="to{i}">{i}</Case>"""))}</Item>"""
            + string.Concat(numbers.Select(i => $"""<Item code="to{i}"><Text>{i}번</Text></Item>""")));

        Assert.Equal("[name]?", game.TextOf("CasePanel/QuestionText"));
        Assert.Equal(5 - firstButton, Player.casePanel.btnContainer.Children.Count(button => button.Active));
        game.Tap($"Case{firstButton + 1}");
        Assert.Equal("1번", game.ShowLine());
    }

    [Fact]
    public void Taps_advance_neither_a_waiting_event_nor_an_open_choice_and_a_double_tap_skips_no_line()
    {
        // Go jumps over the line after the event, and the only choice leads back to the start, so
        // a tap wrongly taken as an advance or a choice would change the text from "2".
        Play(Line("1") + Line("2") + """<Item type="event"><Delay>1</Delay><Go>ask</Go></Item>""" + Line("건너뜀")
            + """<Item code="ask" type="case"><Case go="start">다시</Case></Item>""" + Line("이것도 건너뜀"));
        game.ShowLine();
        game.App.Input.Press(Finger.Mouse, Reading.SpeechBox);
        game.App.Input.Release(Finger.Mouse, Reading.SpeechBox);
        game.Click(Reading.SpeechBox);
        game.Step(3);
        Assert.Equal("2", game.ReadLine());

        // The clicks last beyond the one-second event and into the choice, so both kinds of
        // waiting are covered.
        for (var i = 0; i < 120; i++)
            game.Click(Reading.SpeechBox);
        Assert.Equal("2", game.Line());
        Assert.NotNull(game.Shown<CasePanel>());
    }

    [Fact]
    public void An_answer_can_be_given_mid_syllable_is_kept_as_typed_and_is_never_read_as_markup()
    {
        // Holds a tag, keyword braces and the name of the very answer it is stored under. If the
        // inserted text were searched for keywords again, [name] would expand inside itself.
        const string Typed = " <b>{r{[name]}} ";
        Play("""<Item type="ask"><Answer>name</Answer></Item>""" + Line("[name]!") + End);
        game.Tap("AskPanel/Win/OKBtn");
        game.Wait(1);
        // With the field still empty the button is off, so the tap before it must have done
        // nothing.
        Assert.False(Player.askPanel.okBtn.Interactable);

        game.Tap(Player.askPanel.inputField);
        game.Type(Typed);
        // The syllable is still being composed when OK is tapped, and it must be part of the
        // answer all the same.
        game.App.Input.Compose("한");
        game.Tap("AskPanel/Win/OKBtn");

        // Only the display escapes the opening bracket; the stored answer below keeps the
        // characters as typed, with the leading space.
        Assert.Equal(" &lt;b>{r{[name]}} 한!", game.ShowLine());
        Assert.Equal(Typed + "한", Player.answers["name"]);
    }

    [Theory]
    [InlineData(21, "9")]
    [InlineData(0, "0")]
    [InlineData(12, "12")]
    public void Keywords_become_the_hour_and_colour_tags(int hour, string shown)
    {
        // The hour is set at UTC+9 and shown on a twelve-hour clock: 21 becomes 9, while 0 and 12
        // stay as they are. [name] is left standing because no answer has been given under it.
        game.Device.Calendar.SetUtcNow(new DateTimeOffset(2026, 4, 1, hour, 30, 0, TimeSpan.FromHours(9)).ToUniversalTime());
        Assert.Equal($"{shown}시 <color=yellow>별</color> [name]", Player.ChangeKeywords("{{t}}시 {y{별}} [name]"));
    }

    [Fact]
    public void An_event_runs_its_commands_at_once_and_waits_for_its_fade_rather_than_its_delay()
    {
        Play("""
            <Item type="event">
              <Delay>5</Delay><FadeIn>9</FadeIn><FadeOut>1</FadeOut><Save/><ChangeBG id="6"/><StartQuest id="oops"/>
              <ShowImage>deadline</ShowImage><GiveMedal/>
            </Item>
            """ + End);
        Assert.True(File.Exists(game.SaveFile));
        Assert.Equal("Music/sad", game.Sounds[^1]);
        // The quest id cannot be parsed, which is logged, yet the ShowImage that follows it still
        // runs.
        Assert.StartsWith("StartQuest Parse Err!!!! : ", Assert.Single(game.Device.Errors));
        Assert.True(Player.dialogPanel.imageViewer.Node.IsShown);

        game.Wait(0.95);
        Assert.InRange(Player.sheet.Color.A, 250, 255);
        // 0.95 s have passed and about 0.07 s remain, so the one-second FadeOut sets the length,
        // neither the Delay of 5 nor the FadeIn of 9.
        Assert.Equal(0.07, game.WaitUntil(() => completions == 1), 0.04);
    }

    [Fact]
    public void The_danger_pulse_outlasts_its_dialogue_until_it_is_ended()
    {
        Play("""<Item type="event"><DangerBG/></Item>""" + End + """<Item code="calm" type="event"><DangerBG_end/></Item>""" + Line("휴"));
        game.Wait(1);
        // The dialogue is over by now, so the sheet is shown again by hand to see that its colour
        // still swings to red.
        Player.ShowSheet();
        game.WaitUntil(() => Player.sheet.Color is { R: > 250, G: < 130 });

        Player.Begin("calm");
        game.Wait(1);
        Assert.Equal(new Color(255, 255, 255, 150), Player.sheet.Color);
    }

    [Theory]
    [InlineData("""<Item type="event"><Delay>1</Delay></Item>""")]
    [InlineData("""<Item type="case"><Case go="start">또</Case></Item>""")]
    [InlineData("""<Item type="ask"><Answer>name</Answer></Item>""")]
    public void A_new_dialogue_drops_whatever_the_old_one_was_waiting_for(string waiting)
    {
        Play(waiting + End + """<Item code="new"><Text>새 대화</Text></Item>""" + End);
        game.Step(5);
        var ended = 0;
        // Begun after half a second while the old item is still waiting. The three seconds outlast
        // the old one-second delay, so a leftover timer would show itself; the old callback must
        // not run, the new one must run once.
        Player.Begin(0.5f, "new", () => ended++);
        game.Wait(3);

        Assert.Equal(["새 대화"], game.ReadOn());
        Assert.Equal((0, 1), (completions, ended));
    }

    [Fact]
    public void A_callback_may_begin_the_next_dialogue_and_ending_none_runs_nothing()
    {
        Load(Line("하나") + End + """<Item code="next"><Text>둘</Text></Item>""" + End);
        // The ended dialogue has to be cleared before its callback runs, or the clearing would
        // take away the one just begun.
        Player.Begin("start", () => Player.Begin("next", () => completions++));
        Assert.Equal(["하나"], game.ReadOn());
        Assert.Equal(["둘"], game.ReadOn());

        Player.EndDialog();
        game.Wait(1);
        Assert.Equal(1, completions);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<!-- between items -->" + End)]
    [InlineData("<Item/>")]
    [InlineData("""<Item type="event"><Go>nowhere']|//Item[@code='start</Go></Item>""")]
    [InlineData("""<Item type="event"><Delay>soon</Delay></Item>""")]
    [InlineData("""<Item type="event"><ChangeBG id="99"/></Item>""")]
    [InlineData("""<Item type="event"><Shop id="none"/></Item>""")]
    [InlineData("""<Item type="case"><Case>어디로?</Case></Item>""")]
    [InlineData("""<Item type="ask"/>""")]
    [InlineData("<Item><Face>nobody</Face><Text>?</Text></Item>")]
    [InlineData("<Item><ShowImage>nothing</ShowImage><Text>?</Text></Item>")]
    [InlineData("<Item><Action>unknown</Action><Text>?</Text></Item>")]
    public void A_script_error_is_logged_clears_the_screen_and_lets_the_game_go_on(string fault)
    {
        // The sound line comes first, so the fault is met in the middle of a running dialogue. The
        // empty fault is a script that simply runs out of items, and the Go value with quotes and
        // brackets must count as an unknown code, not as part of a query that finds the start
        // item.
        Play(Line("여기까지는 멀쩡") + fault);
        game.ReadOn();

        Assert.NotEmpty(game.Device.Errors);
        Assert.Equal(1, completions);
        // The completion callback has run despite the error, and of the layers beside the sheet
        // only the message may still be visible.
        Assert.DoesNotContain(Player.sheet.Node.Parent!.Children, layer => layer.Active && layer != Player.message);
    }

    [Fact]
    public void A_missing_start_point_is_told_to_the_player()
    {
        Player.Begin("nowhere");
        Assert.Equal("해당 대사가 없습니다 : nowhere", game.TextOf("MessageWin/Win/Msg"));
        Assert.Equal(["no such Dialog : nowhere", "No such node!"], game.Device.Errors);
        game.Tap("MessageWin/Win/Close");
    }

    /// <summary>
    /// The text goes into the XML as it is, so it must be well formed there.
    /// </summary>
    private static string Line(string text, string face = "") => $"<Item>{face}<Text>{text}</Text></Item>";

    /// <summary>
    /// Gives the first item the code "start", replacing one it already has, and therefore needs at
    /// least one item.
    /// </summary>
    private void Load(string items)
    {
        var script = XDocument.Parse($"<Dialog>{items}</Dialog>");
        script.Root!.Elements().First().SetAttributeValue("code", "start");
        Player.db = new DialogueDB(script);
    }

    private void Play(string items)
    {
        Load(items);
        Player.Begin("start", () => completions++);
    }
}
