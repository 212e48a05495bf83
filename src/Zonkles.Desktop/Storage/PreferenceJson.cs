/*
 * Converts a PreferenceSet to and from UTF-8 JSON. Read makes a single forward pass: ReadName
 * steps to each member's value, ReadTable fills the dictionary of that name through a typed value
 * reader, and other values are skipped. A bad entry costs only itself, but broken syntax or the
 * lack of any table throws, so that the caller can turn to another copy. The reader is a struct
 * that holds its own position, so the helpers must take it by ref.
 */
using System.Text;
using System.Text.Json;
using Zonkles.Engine.Storage;

namespace Zonkles.Desktop.Storage;

/// <summary>The text of a save: <c>{"version":1,"ints":{},"floats":{},"strings":{}}</c>.</summary>
internal static class PreferenceJson
{
    private const int Version = 1;
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    // Whatever is read is written again every second, so an absurd entry is not worth keeping.
    private const int LongestTextBytes = 64 * 1024;

    /// <summary>
    /// Func cannot stand in for this, since its parameters cannot be ref or out.
    /// </summary>
    private delegate bool ValueReader<T>(ref Utf8JsonReader reader, out T value);

    public static void Write(Utf8JsonWriter writer, PreferenceSet preferences)
    {
        writer.WriteStartObject();
        writer.WriteNumber("version", Version);
        WriteTable(writer, Ints, preferences.Ints, static (json, key, value) => json.WriteNumber(key, value));
        WriteTable(writer, Floats, preferences.Floats, static (json, key, value) =>
        {
            // JSON has no NaN or infinity, and WriteNumber throws on them. Leaving the entry out
            // lets the rest be saved.
            if (float.IsFinite(value))
            {
                json.WriteNumber(key, value);
            }
        });
        WriteTable(writer, Strings, preferences.Strings, static (json, key, value) => json.WriteString(key, value));
        writer.WriteEndObject();
        // Without the flush, the last bytes would stay in the writer and the output would lack its
        // end.
        writer.Flush();
    }

    /// <summary>Reads every good entry, and names the others in <paramref name="skipped"/>.</summary>
    /// <exception cref="JsonException">The text is not a whole save.</exception>
    public static PreferenceSet Read(ReadOnlySpan<byte> text, List<string> skipped)
    {
        // The reader does not recurse, so no depth is too deep to skip.
        var reader = new Utf8JsonReader(
            text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text,
            new JsonReaderOptions { MaxDepth = int.MaxValue, AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var read = new PreferenceSet();
        // One set serves all three tables, so a key counts once in the whole save: after "a" under
        // ints, an "a" under floats is skipped and listed as floats.a.
        HashSet<string> keys = [];
        bool hasTable = false;
        // Steps onto the root value. If that is not an object, as in [1], the first ReadName
        // returns false and the text is refused for want of a table.
        reader.Read();
        while (ReadName(ref reader, out string name))
        {
            // Unlike ||, this runs its right side even if hasTable is already true, which is
            // needed because ReadTable also moves the reader. An empty table counts too.
            hasTable |= name switch
            {
                Ints => ReadTable(ref reader, name, read.Ints, ReadInt, keys, skipped),
                Floats => ReadTable(ref reader, name, read.Floats, ReadFloat, keys, skipped),
                Strings => ReadTable(ref reader, name, read.Strings, ReadText, keys, skipped),
                _ => false,
            };
            // Passes over an unknown object or array. After a table was read, the reader is at its
            // closing brace, where this does nothing.
            reader.Skip();
        }

        return hasTable ? read : throw new JsonException("It holds no table of preferences.");
    }

    private static void WriteTable<T>(
        Utf8JsonWriter writer, string name, Dictionary<string, T> table, Action<Utf8JsonWriter, string, T> write)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in table)
        {
            write(writer, key, value);
        }

        writer.WriteEndObject();
    }

    private static bool ReadTable<T>(
        ref Utf8JsonReader reader,
        string name,
        Dictionary<string, T> table,
        ValueReader<T> readValue,
        HashSet<string> keys,
        List<string> skipped)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            skipped.Add(name);
            return false;
        }

        while (ReadName(ref reader, out string key))
        {
            // The key is claimed last, so a bad value does not use it up: among ints, "a":"x" and
            // then "a":5 gives 5, while "a":1 and then "a":2 keeps 1.
            if (key != "" && readValue(ref reader, out var value) && keys.Add(key))
            {
                table.Add(key, value);
            }
            else
            {
                skipped.Add($"{name}.{key}");
                reader.Skip();
            }
        }

        return true;
    }

    /// <summary>Moves to the value of an object's next member, whose name is empty if it cannot be read.</summary>
    private static bool ReadName(ref Utf8JsonReader reader, out string name)
    {
        name = "";
        if (!reader.Read() || reader.TokenType != JsonTokenType.PropertyName)
        {
            return false;
        }

        // The result can be ignored: a name that fails is left empty, and ReadTable then lists and
        // skips the entry.
        ReadText(ref reader, out name);
        return reader.Read();
    }

    private static bool ReadInt(ref Utf8JsonReader reader, out int value)
    {
        value = 0;
        // The token is tested first because TryGetInt32 throws on anything but a number. For 1.5
        // or 3000000000 it returns false.
        return reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out value);
    }

    private static bool ReadFloat(ref Utf8JsonReader reader, out float value)
    {
        value = 0;
        // A number too large for a float, such as 1e39, is parsed as infinity, which Write could
        // not save again.
        return reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out value) && float.IsFinite(value);
    }

    private static bool ReadText(ref Utf8JsonReader reader, out string value)
    {
        value = "";
        if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.PropertyName) || reader.ValueSpan.Length > LongestTextBytes)
        {
            return false;
        }

        try
        {
            value = reader.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            // Broken UTF-8, or half of a surrogate pair.
            return false;
        }
    }
}
