using System.Text;
using System.Text.Json;

namespace Sudoku.Platform.Configuring;

/// <summary>
/// Reads a configuration's JSON once, front to back, for the first of the faults that the general parser would word in
/// its own way or let pass: a mistake of the syntax, an escape that spells no character, objects and lists nested too
/// deep, a key given twice in one object and a key that its object does not take, also in a JSON document that a key
/// holds as a text.
/// </summary>
/// <param name="holdsJson">Whether the key at a place, such as ["remote", "CHALLENGE_DIFF"], holds JSON as a text.</param>
/// <param name="keysAt">
/// The keys that the object at a place may hold, by the keys that lead there (a list adds none): [] for the top. Null
/// where it may hold any.
/// </param>
internal sealed class JsonFaults(
    int mostDepth, Func<IReadOnlyList<string>, bool> holdsJson, Func<IReadOnlyList<string>, IReadOnlyList<string>?> keysAt)
{
    /// <summary>The most characters of a key's path that a line quotes.</summary>
    private const int MostQuoted = 100;

    /// <summary>How the game reads the JSON that a key holds as a text.</summary>
    private static readonly JsonReaderOptions TextOptions =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Null for a text without such a fault; otherwise the fault, and the line where it lies.</summary>
    public string? Find(string text)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(text);
        Lines lines = new(utf8);
        Utf8JsonReader reader = new(utf8, new JsonReaderOptions { MaxDepth = mostDepth + 1 });
        try
        {
            return Walk(ref reader, lines, holder: null);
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

    /// <summary>The first fault of a document held as a text, which lies in one line of the file.</summary>
    private string? FindInText(string text, Holder holder)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(text);
        Utf8JsonReader reader = new(utf8, TextOptions);
        try
        {
            string? fault = Walk(ref reader, new Lines(utf8), holder);

            // A text that holds no JSON is logged when it is read, and its default serves.
            while (fault is not null && reader.Read())
            {
            }

            return fault;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The first fault, with its line, and that of the text where it lies in one.</summary>
    private string? Walk(ref Utf8JsonReader reader, Lines lines, Holder? holder)
    {
        Stack<Frame> open = [];
        while (reader.Read())
        {
            Frame? parent = open.Count > 0 ? open.Peek() : null;
            if (reader.TokenType == JsonTokenType.PropertyName)
            {
                string name = reader.GetString()!;
                int line = lines.At((int)reader.TokenStartIndex);
                string key = Frame.Join(parent!.Path, name);
                if (parent.Keys is { } keys && !keys.Contains(name))
                {
                    string nearest = keys.Count == 0 ? $"{Quoted(parent.Path)} takes no key"
                        : $"the nearest key {(parent.Path == "" ? "at the top" : $"of {Quoted(parent.Path)}")} is "
                            + Quoted(Spelling.Nearest(name, keys));
                    return $"unknown key {Quoted(key)} in line {line}{holder?.Where}; {nearest}";
                }

                if (!parent.Lines.TryAdd(name, line))
                {
                    return $"{Quoted(key)} is given twice, in line {parent.Lines[name]} and in line {line}{holder?.Where}";
                }

                parent.Name = name;
                continue;
            }

            string Path() => parent?.PathOfNext() ?? holder?.Path ?? "";
            IReadOnlyList<string> Names() => parent?.NamesOfNext() ?? holder?.Names ?? [];
            switch (reader.TokenType)
            {
                // A text is read as deep as the game's reader goes.
                case JsonTokenType.StartObject or JsonTokenType.StartArray
                    when holder is null && reader.CurrentDepth >= mostDepth:
                    return $"nested more than {mostDepth} deep in line {lines.At((int)reader.TokenStartIndex)}; "
                        + $"the game reads at most {mostDepth} levels";
                case JsonTokenType.StartObject:
                    open.Push(new Frame(Path(), Names(), isList: false, keysAt(Names())));
                    continue;
                case JsonTokenType.StartArray:
                    open.Push(new Frame(Path(), Names(), isList: true, keys: null));
                    continue;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    open.Pop();
                    break;
                case JsonTokenType.String:
                    // Decoding every text finds an escape that spells no character where it stands.
                    string value = reader.GetString()!;
                    if (holder is null && holdsJson(Names())
                        && FindInText(value, new Holder(Path(), Names(), lines.At((int)reader.TokenStartIndex))) is { } fault)
                    {
                        return fault;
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

    /// <summary>
    /// A key or the path of one in quotes, cut short after its first <see cref="MostQuoted"/> characters, so that a line
    /// that names a long key stays one that a terminal shows.
    /// </summary>
    private static string Quoted(string path) =>
        path.Length <= MostQuoted ? $"\"{path}\""
        : $"\"{path[..(char.IsHighSurrogate(path[MostQuoted - 1]) ? MostQuoted - 1 : MostQuoted)]}…\"";

    /// <summary>The key that holds a document as a text, and the line of the file where it does.</summary>
    private sealed record Holder(string Path, IReadOnlyList<string> Names, int Line)
    {
        public string Where => $" of the text that {Quoted(Path)} holds, in line {Line}";
    }

    /// <summary>An object or a list that is open, and where in it the reader is.</summary>
    /// <param name="keys">The keys that an object may hold; null for any.</param>
    private sealed class Frame(string path, IReadOnlyList<string> names, bool isList, IReadOnlyList<string>? keys)
    {
        public string Path { get; } = path;

        public IReadOnlyList<string>? Keys { get; } = keys;

        /// <summary>The line of each key of an object.</summary>
        public Dictionary<string, int> Lines { get; } = [];

        /// <summary>The key of the value to come.</summary>
        public string? Name { get; set; }

        /// <summary>The position of the item to come.</summary>
        public int Index { get; set; }

        public static string Join(string path, string name) => path == "" ? name : $"{path}.{name}";

        public string PathOfNext() => isList ? $"{Path}[{Index}]" : Join(Path, Name ?? "");

        public IReadOnlyList<string> NamesOfNext() => isList ? names : [.. names, Name ?? ""];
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
