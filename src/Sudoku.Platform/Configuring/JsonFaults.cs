using System.Text;
using System.Text.Json;

namespace Sudoku.Platform.Configuring;

/// <summary>
/// Reads a configuration's JSON once, front to back, for the first of the faults that the general parser would word in
/// its own way or let pass: a mistake of the syntax, an escape that spells no character, objects and lists nested too
/// deep, and a key given twice in one object, also in a JSON document that a key holds as a text.
/// </summary>
internal static class JsonFaults
{
    /// <summary>Null for a text without such a fault; otherwise the fault, and the line where it lies.</summary>
    /// <param name="holdsJson">Whether the key at a path, such as "remote.CHALLENGE_DIFF", holds JSON as a text.</param>
    public static string? Find(string text, int mostDepth, Func<string, bool> holdsJson)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(text);
        Lines lines = new(utf8);
        Utf8JsonReader reader = new(utf8, new JsonReaderOptions { MaxDepth = mostDepth + 1 });
        try
        {
            return Walk(ref reader, token => lines.At((int)token), mostDepth, holdsJson, prefix: "");
        }
        catch (JsonException error)
        {
            return $"malformed JSON in line {error.LineNumber + 1}";
        }
        catch (InvalidOperationException)
        {
            // A text whose escapes spell no character.
            return $"malformed JSON in line {lines.At((int)reader.TokenStartIndex)}";
        }
    }

    /// <summary>The first key given twice in a document held as a text, which lies in one line of the file.</summary>
    private static string? Twice(string text, string prefix)
    {
        Utf8JsonReader reader = new(Encoding.UTF8.GetBytes(text));
        try
        {
            return Walk(ref reader, _ => 0, int.MaxValue, _ => false, prefix);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A text that holds no JSON is logged when it is read, and its default serves.
            return null;
        }
    }

    /// <summary>The first fault; the line of a key given twice is told by the caller's <paramref name="lineOf"/>.</summary>
    private static string? Walk(
        ref Utf8JsonReader reader, Func<long, int> lineOf, int mostDepth, Func<string, bool> holdsJson, string prefix)
    {
        Stack<Frame> open = [];
        while (reader.Read())
        {
            Frame? parent = open.Count > 0 ? open.Peek() : null;
            if (reader.TokenType == JsonTokenType.PropertyName)
            {
                string name = reader.GetString()!;
                int line = lineOf(reader.TokenStartIndex);
                if (!parent!.Lines.TryAdd(name, line))
                {
                    string key = Frame.Join(parent.Path, name);
                    return prefix == ""
                        ? $"\"{key}\" is given twice, in line {parent.Lines[name]} and in line {line}"
                        : $"\"{key}\" is given twice in the text that \"{prefix}\" holds";
                }

                parent.Name = name;
                continue;
            }

            string path = parent?.PathOfNext() ?? prefix;
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject or JsonTokenType.StartArray when reader.CurrentDepth >= mostDepth:
                    return $"nested more than {mostDepth} deep in line {lineOf(reader.TokenStartIndex)}; "
                        + $"the game reads at most {mostDepth} levels";
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    open.Push(new Frame(path, reader.TokenType == JsonTokenType.StartArray));
                    continue;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    open.Pop();
                    break;
                case JsonTokenType.String:
                    // Decoding every text finds an escape that spells no character where it stands.
                    string value = reader.GetString()!;
                    if (holdsJson(path) && Twice(value, path) is { } twice)
                    {
                        return $"{twice}, in line {lineOf(reader.TokenStartIndex)}";
                    }

                    break;
            }

            if (open.Count > 0)
            {
                open.Peek().Index++;
            }
        }

        return null;
    }

    /// <summary>An object or a list that is open, and where in it the reader is.</summary>
    private sealed class Frame(string path, bool isList)
    {
        public string Path { get; } = path;

        /// <summary>The line of each key of an object.</summary>
        public Dictionary<string, int> Lines { get; } = [];

        /// <summary>The key of the value to come.</summary>
        public string? Name { get; set; }

        /// <summary>The position of the item to come.</summary>
        public int Index { get; set; }

        public static string Join(string path, string name) => path == "" ? name : $"{path}.{name}";

        public string PathOfNext() => isList ? $"{Path}[{Index}]" : Join(Path, Name ?? "");
    }

    /// <summary>The line of each byte, found in one pass as the reader moves on.</summary>
    private sealed class Lines(byte[] utf8)
    {
        private int counted;
        private int line = 1;

        public int At(int offset)
        {
            for (; counted < offset && counted < utf8.Length; counted++)
            {
                line += utf8[counted] == '\n' ? 1 : 0;
            }

            return line;
        }
    }
}
