using System.Buffers;
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Nubi.Game;

/// <summary>
/// Plain records as compact JSON. The keys are the public instance fields in declaration order, a base record's first.
/// A field may be a bool, int, float, double, string, enum, <see cref="Vector2"/>, another record or a list of these.
/// A record needs a constructor without parameters, which may be private.
/// </summary>
public static class RecordJson
{
    private static readonly JsonWriterOptions KeepKorean = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Never writes null: a null field is written as a new value and a null list element is left out.
    /// JSON has no NaN or infinity, so they become 0 and the largest number.
    /// </summary>
    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, KeepKorean))
            WriteValue(json, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Ignores unknown keys, drops null list elements, and leaves a field whose key is absent or null as its
    /// constructor made it.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or a value does not fit its field.</exception>
    public static T Read<T>(string text) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return (T)ReadValue(document.RootElement, typeof(T));
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or ArgumentException)
        {
            throw new JsonException(e.Message, e);
        }
    }

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case int number:
                json.WriteNumberValue(number);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case float real:
                json.WriteNumberValue(Finite(real));
                break;
            case double real:
                json.WriteNumberValue(Finite(real));
                break;
            case string text:
                json.WriteStringValue(text);
                break;
            case Enum member:
                json.WriteNumberValue(Convert.ToInt32(member));
                break;
            case Vector2 position:
                WriteValue(json, new Position { x = position.X, y = position.Y });
                break;
            case IList list:
                json.WriteStartArray();
                foreach (var element in list.OfType<object>())
                    WriteValue(json, element);
                json.WriteEndArray();
                break;
            default:
                json.WriteStartObject();
                foreach (var field in FieldsOf(value.GetType()))
                {
                    json.WritePropertyName(field.Name);
                    WriteValue(json, field.GetValue(value) ?? New(field.FieldType));
                }
                json.WriteEndObject();
                break;
        }
    }

    private static object ReadValue(JsonElement json, Type type) => type switch
    {
        _ when type == typeof(int) => json.GetInt32(),
        _ when type == typeof(bool) => json.GetBoolean(),
        _ when type == typeof(float) => Finite(json.GetSingle()),
        _ when type == typeof(double) => Finite(json.GetDouble()),
        _ when type == typeof(string) => json.GetString()!,
        _ when type == typeof(Vector2) => ((Position)ReadRecord(json, typeof(Position))).Vector,
        _ when type.IsEnum => Enum.ToObject(type, json.GetInt32()),
        _ when type.IsAssignableTo(typeof(IList)) => ReadList(json, type),
        _ => ReadRecord(json, type),
    };

    private static IList ReadList(JsonElement json, Type type)
    {
        var list = (IList)New(type);
        var elementType = type.GenericTypeArguments[0];
        foreach (var element in json.EnumerateArray())
        {
            if (element.ValueKind != JsonValueKind.Null)
                list.Add(ReadValue(element, elementType));
        }
        return list;
    }

    private static object ReadRecord(JsonElement json, Type type)
    {
        var record = New(type);
        foreach (var field in FieldsOf(type))
        {
            if (json.TryGetProperty(field.Name, out var value) && value.ValueKind != JsonValueKind.Null)
                field.SetValue(record, ReadValue(value, field.FieldType));
        }
        return record;
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        // A long or a date has no public fields: it would be saved as {} and silently lost.
        if (type.IsValueType)
            throw new NotSupportedException($"A record cannot hold a {type.Name}.");

        var own = type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken);
        return type.BaseType is { } baseType ? FieldsOf(baseType).Concat(own) : own;
    }

    private static object New(Type type) => type == typeof(string) ? "" : Activator.CreateInstance(type, nonPublic: true)!;

    private static T Finite<T>(T real) where T : INumber<T>, IMinMaxValue<T> =>
        T.IsNaN(real) ? T.Zero : T.Clamp(real, T.MinValue, T.MaxValue);

    private sealed class Position
    {
        public float x;
        public float y;

        public Vector2 Vector => new(x, y);
    }
}
