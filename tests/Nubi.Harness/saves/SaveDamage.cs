/*
 * Turns a sound save text and a number into one repeatable way of spoiling it. Of takes the kind
 * from the number and seeds the random choices with it. The kinds "cut" and "byte" change the
 * encoded bytes; the others edit a parsed tree, mostly through Spoil, which changes it in place
 * and returns a description. What a JSON tree cannot hold, such as a repeated key or stray bytes,
 * goes in as the Raw marker and is swapped for the real content after the tree is written. Nodes
 * walks the tree and gives each node its path, and Pick chooses among them.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nubi.Harness;

/// <summary>A save spoilt in one way: what was done to it, and the bytes it left.</summary>
public sealed record SaveDamage(int Number, string What, byte[] Bytes)
{
    /// <summary>
    /// Must not occur in a save, and must hold no character that the encoder escapes, or the search
    /// after writing would miss it.
    /// </summary>
    private const string Raw = "@@raw@@";

    private static readonly JsonSerializerOptions KeepKorean = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The order fixes which number gives which kind: 14 % 12 = 2 is "id". Adding or moving an
    /// entry changes what known numbers reproduce.
    /// </summary>
    private static readonly string[] Kinds =
        ["cut", "type", "id", "number", "null", "duplicate", "utf8", "empty", "nesting", "byte", "several", "text"];

    /// <summary>
    /// Has the limits of int and the values one past them: 2147483648 is int.MaxValue + 1.
    /// </summary>
    private static readonly double[] Numbers =
        [int.MaxValue, int.MinValue, -1, -1_000_000, 2147483648, -2147483649, 1e300, -1e300, 0.5, 1e-300, 9e15];

    private static readonly string[] Ids = ["", "nope", "-1", "999999", "50a50a", "0_0", "아무거나"];

    /// <summary>
    /// Includes comma lists shorter and longer than the four numbers of a sticker's pos, and
    /// numbers too large for long or double.
    /// </summary>
    private static readonly string[] Texts =
        ["", " ", "abc", "-", "1,2", "1,2,3,4,5", ",,,", "NaN", "99999999999999999999", "-9223372036854775808", "1e400", "0x10", "누비"];

    public override string ToString() => $"#{Number} {What}";

    /// <summary>The damage of that number to the text; the same number always makes the same damage.</summary>
    public static SaveDamage Of(string text, int number)
    {
        // Seeded, so the order of the draws below is part of the result. The number must not be
        // negative, or the index into Kinds would be too.
        var random = new Random(number);
        var kind = Kinds[number % Kinds.Length];
        var root = JsonNode.Parse(text)!;
        var raw = "";
        string what;
        switch (kind)
        {
            case "cut":
                var bytes = Encoding.UTF8.GetBytes(text);
                // The length is 0 to one less than the whole, so at least one byte is lost, and
                // the cut may fall inside a Hangul letter.
                var length = random.Next(bytes.Length);
                return new(number, $"cut to {length} of {bytes.Length} bytes", bytes[..length]);

            case "byte":
                bytes = Encoding.UTF8.GetBytes(text);
                var at = random.Next(bytes.Length);
                var value = (byte)random.Next(256);
                var was = bytes[at];
                bytes[at] = value;
                return new(number, $"byte {at} from {was:X2} to {value:X2}", bytes);

            case "utf8":
                var spoilt = Pick(random, Leaves(root).Where(leaf => leaf.Node.GetValueKind() == JsonValueKind.String));
                spoilt.Node.ReplaceWith(spoilt.Node.GetValue<string>() + Raw);
                // None of these is valid UTF-8, so they cannot pass through a string. They replace
                // the marker in the encoded bytes, just before the value's closing quote.
                byte[][] strays = [[0xFF], [0xC3, 0x28], [0xED, 0xA0, 0x80], [0x80], [0xEB, 0x88], [0xF8, 0x88, 0x80, 0x80, 0x80]];
                var stray = strays[random.Next(strays.Length)];
                var marked = Encoding.UTF8.GetBytes(root.ToJsonString(KeepKorean));
                var marker = Encoding.UTF8.GetBytes(Raw);
                var index = marked.AsSpan().IndexOf(marker);
                return new(number, $"{spoilt.Path} ends in {Convert.ToHexString(stray)}",
                    [.. marked[..index], .. stray, .. marked[(index + marker.Length)..]]);

            case "several":
                var count = random.Next(2, 5);
                // Only kinds that leave raw alone: there is one raw text for the whole save, so
                // two marked damages could not both be filled in.
                string[] simple = ["type", "id", "number", "null", "empty", "text"];
                var done = new List<string>();
                for (var i = 0; i < count; i++)
                {
                    try
                    {
                        // Setting gameData to null, for instance, leaves only the root, and every
                        // later pick throws NothingLeft. The list may then hold fewer than count
                        // entries.
                        done.Add(Spoil(random, root, simple[random.Next(simple.Length)], ref raw));
                    }
                    catch (NothingLeft)
                    {
                        // An earlier damage left nothing of that kind.
                    }
                }

                what = string.Join("; ", done);
                break;

            default:
                what = Spoil(random, root, kind, ref raw);
                break;
        }

        // Takes the quotes away with the marker, so raw becomes JSON and not a string value.
        // Without a marker nothing changes.
        var json = root.ToJsonString(KeepKorean).Replace($"\"{Raw}\"", raw);
        return new(number, what, Encoding.UTF8.GetBytes(json));
    }

    // Changes one node in place, or marks it to be replaced by the raw text, and says what it did.
    private static string Spoil(Random random, JsonNode root, string kind, ref string raw)
    {
        switch (kind)
        {
            case "type":
                // The root is left out because it has no parent in which to be replaced.
                var leaf = Pick(random, Nodes(root).Where(node => node.Node.Parent != null));
                // Made anew at each call, since a JsonNode can have only one parent.
                JsonNode?[] others = ["몰라", 7, 1.5, true, new JsonObject(), new JsonArray(), new JsonArray(1, 2)];
                // A number never becomes 7 or 1.5, but false can become true, as those are two
                // value kinds.
                var other = Pick(random, others.Where(node => node!.GetValueKind() != leaf.Node.GetValueKind()));
                leaf.Node.ReplaceWith(other);
                return $"{leaf.Path} = {other!.ToJsonString()}";

            case "id":
                leaf = Pick(random, Leaves(root).Where(IsId));
                // A text id gets another text, so the type stays right and only the value is
                // unknown.
                JsonNode unknown = leaf.Node.GetValueKind() == JsonValueKind.String
                    ? JsonValue.Create(Ids[random.Next(Ids.Length)])
                    : JsonValue.Create(new[] { 999_999, -1, 12345, int.MaxValue, 0, 1 }[random.Next(6)]);
                leaf.Node.ReplaceWith(unknown);
                return $"{leaf.Path} = {unknown.ToJsonString()}";

            case "text":
                leaf = Pick(random, Leaves(root).Where(node => node.Node.GetValueKind() == JsonValueKind.String));
                var text = Texts[random.Next(Texts.Length)];
                leaf.Node.ReplaceWith(text);
                return $"{leaf.Path} = \"{text}\"";

            case "number":
                leaf = Pick(random, Leaves(root).Where(node => node.Node.GetValueKind() == JsonValueKind.Number));
                var number = Numbers[random.Next(Numbers.Length)];
                leaf.Node.ReplaceWith(number);
                return $"{leaf.Path} = {number:R}";

            case "null":
                leaf = Pick(random, Nodes(root).Where(node => node.Node.Parent != null));
                leaf.Node.ReplaceWith<JsonNode?>(null);
                return $"{leaf.Path} = null";

            case "duplicate":
                var list = Pick(random, Nodes(root).Where(node => node.Node is JsonArray { Count: > 0 }));
                var array = list.Node.AsArray();
                var twin = array[random.Next(array.Count)];
                // Cloned because the element already has a parent.
                array.Add(twin?.DeepClone());
                if (random.Next(2) == 0 || twin is not JsonObject record || record.Count == 0)
                    return $"{list.Path} twice holds {Short(twin)}";
                // The same key twice in one record, the second time with another value.
                var (key, value) = record.First();
                var recordText = record.ToJsonString(KeepKorean);
                // Drops the record's opening brace and puts a new one with the extra key before
                // it: {"id":9} becomes {"id":-7,"id":9}. The record must have a key, or the comma
                // would be followed by a brace.
                raw = $"{{\"{key}\":{Other(value)},{recordText[1..]}";
                array[^1]!.ReplaceWith(Raw);
                return $"{list.Path}[last] has \"{key}\" twice";

            case "empty":
                var holder = Pick(random, Nodes(root).Where(node => node.Node is JsonArray or JsonObject && node.Node.Parent != null));
                holder.Node.ReplaceWith<JsonNode>(holder.Node is JsonArray ? new JsonArray() : new JsonObject());
                return $"{holder.Path} emptied";

            case "nesting":
                leaf = Pick(random, Nodes(root).Where(node => node.Node.Parent != null));
                // System.Text.Json stops at a depth of 64 by default, so 65 is just past it.
                var depth = new[] { 65, 300, 5000 }[random.Next(3)];
                // Built as text, so no tree that deep has to be walked or written. Depth 2 would
                // give [[]] or {"a":{"a":1}}.
                raw = random.Next(2) == 0 ? new string('[', depth) + new string(']', depth)
                    : string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1" + new string('}', depth);
                leaf.Node.ReplaceWith(Raw);
                return $"{leaf.Path} nested {depth} deep";
        }

        throw new ArgumentException(kind);
    }

    private static bool IsId((JsonNode Node, string Path) leaf)
    {
        // Array elements have no property name, and asking for one would throw.
        var name = leaf.Node.Parent is JsonObject ? leaf.Node.GetPropertyName() : "";
        return name is "id" or "uid" or "info_id" or "seed_id" or "infoId" or "sid" or "uid_cr" or "designid" or "giftid"
                   or "serverId" or "userid" or "continueDrawingUid" or "drawing_uid" or "interiorTarget" or "target" or "kind"
                   or "room" or "type" or "state"
               || leaf.Node.Parent is JsonArray && leaf.Path.Contains("events") || leaf.Path.Contains("likes");
    }

    private static string Other(JsonNode? value) => value?.GetValueKind() == JsonValueKind.String ? "\"다른 것\"" : "-7";

    private static string Short(JsonNode? node) => node?.ToJsonString(KeepKorean) is { } text && text.Length > 40
        ? text[..40] + "…"
        : node?.ToJsonString(KeepKorean) ?? "null";

    private static (JsonNode Node, string Path) Pick(Random random, IEnumerable<(JsonNode Node, string Path)> nodes)
    {
        // Finishes the lazy walk before the caller changes the tree. Outside "several",
        // NothingLeft leaves Of.
        var all = nodes.ToArray();
        return all.Length == 0 ? throw new NothingLeft() : all[random.Next(all.Length)];
    }

    private static JsonNode? Pick(Random random, IEnumerable<JsonNode?> nodes)
    {
        var all = nodes.ToArray();
        return all[random.Next(all.Length)];
    }

    private static IEnumerable<(JsonNode Node, string Path)> Leaves(JsonNode root) =>
        Nodes(root).Where(node => node.Node is JsonValue);

    private static IEnumerable<(JsonNode Node, string Path)> Nodes(JsonNode root)
    {
        // Paths grow as the recursion returns: "gameData", ".quest", "[0]" and ".id" join to
        // gameData.quest[0].id. Null children are skipped, so they are never picked.
        yield return (root, "");
        var children = root switch
        {
            JsonObject record => record.Where(pair => pair.Value != null).Select(pair => (pair.Value!, $"{(root.Parent == null ? "" : ".")}{pair.Key}")),
            JsonArray list => list.Select((element, i) => (element!, $"[{i}]")).Where(pair => pair.Item1 != null),
            _ => [],
        };
        foreach (var (child, step) in children.ToArray())
        {
            foreach (var (node, path) in Nodes(child))
                yield return (node, step + path);
        }
    }

    private sealed class NothingLeft : Exception;
}
