/*
 * Pins the text format of the save and how tolerant its reader is. Write and Read wrap a GameData
 * in a JsonWrapper and pass it through RecordJson, so most tests are round trips compared with the
 * texts in SaveSamples. Absent, unknown and null values must give defaults, while text of the
 * wrong shape must throw. Two small private types, Mixed and Dated, show which members take part
 * and which kinds are refused.
 */
using System.Text.Json;
using CsCheck;

namespace Nubi.Game.Tests;

public class RecordJsonTests
{
    [Fact]
    public void A_new_record_has_the_pinned_text() => Assert.Equal(SaveSamples.NewText, Write(new GameData()));

    [Fact]
    public void A_rich_record_has_the_pinned_text_and_reads_back_from_it()
    {
        Assert.Equal(SaveSamples.RichText, Write(SaveSamples.Rich()));
        Assert.Equal(SaveSamples.RichText, Write(Read(SaveSamples.RichText)));
    }

    /// <summary>
    /// CsCheck draws random finite numbers; doubles travel through gold and floats through a
    /// position, and both must come back exactly, not nearly.
    /// </summary>
    [Fact]
    public void Reals_read_back_unchanged() =>
        Gen.Select(Gen.Double.Where(double.IsFinite), Gen.Float.Where(float.IsFinite)).Sample((wide, narrow) =>
        {
            var back = Read(Write(new GameData { gold = wide, interiors = [new() { pos = new(narrow, 1) }] }));
            Assert.Equal((wide, narrow), (back.gold, back.interiors[0].pos.X));
        });

    /// <summary>
    /// Names are case-sensitive: "Gold" counts as unknown, or its 5 would show up in the result.
    /// </summary>
    [Theory]
    [InlineData("""{"gameData":{}}""")]
    [InlineData("""{ "version": 2, "gameData": { "Gold": 5, "pets": [{}], "exp": 0.0, "nubi": { "idea": 0 } } }""")]
    [InlineData("""{"gameData":{"quest":null,"nubi":null,"continueDrawingUid":null,"cash":null,"market":{"nick":null}}}""")]
    [InlineData("""{"gameData":{"inventory":[null],"events":[null],"roiilingPaper":{"likes":null}}}""")]
    public void What_is_absent_unknown_or_null_reads_as_in_a_new_record(string text)
    {
        var data = Read(text);

        Assert.Equal(SaveSamples.NewText, Write(data));
        Assert.Equivalent(new GameData(), data, strict: true);
    }

    /// <summary>
    /// ThrowsAny accepts subclasses of JsonException, so callers need to catch only that one type.
    /// The cases include a number beyond int, 99999999999 against a maximum of 2147483647, and half
    /// of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"gameData":{"gold":1""")]
    [InlineData("""{"gameData":7}""")]
    [InlineData("""{"gameData":{"cash":"many"}}""")]
    [InlineData("""{"gameData":{"cash":99999999999}}""")]
    [InlineData("""{"gameData":{"quest":{}}}""")]
    [InlineData("""{"gameData":{"continueDrawingUid":"\ud83d"}}""")]
    public void A_text_that_does_not_fit_fails_in_one_way(string text) => Assert.ThrowsAny<JsonException>(() => Read(text));

    [Fact]
    public void Nulls_are_written_as_new_values() => Assert.Equal(
        SaveSamples.NewText, Write(new GameData { continueDrawingUid = null!, quest = null!, nubi = null!, skins = [null!] }));

    [Fact]
    public void Values_that_json_cannot_hold_do_not_stop_a_save()
    {
        // "🌰"[0] is the first half of a surrogate pair and no character by itself, so it comes
        // back as U+FFFD.
        var back = Read(Write(new GameData
        {
            gold = double.PositiveInfinity,
            exp = double.NaN,
            interiors = [new() { pos = new(float.NaN, float.NegativeInfinity) }],
            market = { nick = "밤🌰" + "🌰"[0] + "!" },
        }));

        // Infinity becomes the largest finite value of its type and NaN becomes 0, so the save
        // stays readable JSON.
        Assert.Equal((double.MaxValue, 0), (back.gold, back.exp));
        Assert.Equal(new Vector2(0, float.MinValue), back.interiors[0].pos);
        Assert.Equal("밤🌰\uFFFD!", back.market.nick);
    }

    [Fact]
    public void Only_public_instance_fields_take_part()
    {
        var back = RecordJson.Read<Mixed>("""{"kept":1,"cache":2,"Property":3,"Shared":4}""");

        // endTime, absent from the text read, is written as an empty string and before kept, the
        // field Mixed declares itself.
        Assert.Equal("""{"endTime":"","kept":1}""", RecordJson.Write(back));
        // The values 2, 3 and 4 in the text were ignored: the internal field keeps its -1, and the
        // property and the static field stay 0.
        Assert.Equal((-1, 0, 0), (back.cache, back.Property, Mixed.Shared));
    }

    [Fact]
    public void A_field_of_an_unknown_kind_is_refused_rather_than_lost() =>
        Assert.Throws<NotSupportedException>(() => RecordJson.Write(new Dated()));

    private static string Write(GameData data) => RecordJson.Write(new JsonWrapper { gameData = data });

    private static GameData Read(string text) => RecordJson.Read<JsonWrapper>(text).gameData!;

    private sealed class Mixed : TimerData
    {
        public static readonly int Shared = 0;
        public int kept = 0;
        internal int cache = -1;

        /// <summary>
        /// Being private, it also makes the test prove that Read can create a type without a public
        /// constructor.
        /// </summary>
        private Mixed()
        {
        }

        public int Property { get; set; }
    }

    private sealed class Dated
    {
        /// <summary>
        /// DateTime stands for a field kind that RecordJson does not handle; writing it must throw,
        /// as skipping it would silently lose data.
        /// </summary>
        public DateTime day = DateTime.UnixEpoch;
    }
}
