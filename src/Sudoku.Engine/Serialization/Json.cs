using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.IO.Hashing;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sudoku.Engine.Serialization;

/// <summary>
/// Maps records to JSON and back by the names of their instance fields, private ones too, and by declared type.
/// Delegates, readonly fields, properties and <see cref="NotSavedAttribute"/> fields are left out. Reading ignores unknown
/// keys and keeps what the parameterless constructor (it may be private) gave to missing ones; a class without such a
/// constructor starts out zeroed. Any text that cannot be read raises a <see cref="JsonException"/>.
/// <para>
/// Values are written by the type declared for them, so writing refuses, with a <see cref="NotSupportedException"/>, one
/// that it would read back as something else: a value of a derived type where its base is declared, and a record held as
/// <see cref="object"/>. What it writes, it reads back whole.
/// </para>
/// <para>
/// The mapper looks only into types that code names: the type given to <see cref="Read{T}"/>, and those declared with
/// <see cref="Declare{T}"/> and <see cref="DeclareDictionary{TKey, TValue}"/>, which a record may hold at any depth or
/// derive from, and which are written. Numbers, texts, enums, converted types and <see cref="object"/> need no declaration.
/// A type that is not declared is refused in every build alike, so a trimmed program keeps the fields of all it maps.
/// </para>
/// </summary>
public static class Json
{
    /// <summary>What the mapper reaches of a type that it walks field by field.</summary>
    public const DynamicallyAccessedMemberTypes Walked = DynamicallyAccessedMemberTypes.PublicFields
        | DynamicallyAccessedMemberTypes.NonPublicFields | DynamicallyAccessedMemberTypes.PublicConstructors
        | DynamicallyAccessedMemberTypes.NonPublicConstructors;

    private delegate object? Reading(ref Utf8JsonReader reader);

    /// <summary>
    /// Kept between writes, since growing one afresh to the size of a long history costs more than filling it. A writer
    /// takes it and puts it back, so writes on several threads each have a buffer of their own. (Not thread-static: this
    /// assembly is loaded into worlds that are unloaded again, and statics of a thread outlive them.)
    /// </summary>
    private static ArrayBufferWriter<byte>? spareBuffer;

    /// <summary>Writes a record of the type given, or of a declared type derived from it.</summary>
    public static string Write<[DynamicallyAccessedMembers(Walked)] T>(T record, bool indented = false)
        where T : notnull => Write(CodecOf(record), record, indented, Encoding.UTF8.GetString);

    /// <summary>A short text that differs whenever the record's JSON does.</summary>
    public static string Fingerprint<[DynamicallyAccessedMembers(Walked)] T>(T record)
        where T : notnull => Write(CodecOf(record), record, indented: false, FingerprintOf);

    /// <summary>The fingerprint of a record whose JSON this is.</summary>
    public static string FingerprintOfText(string json) => FingerprintOf(Encoding.UTF8.GetBytes(json));

    public static T Read<[DynamicallyAccessedMembers(Walked)] T>(string text) =>
        (T)(ReadWhole(text, (ref reader) => Codec.For<T>().Read(ref reader, null))
            ?? throw new JsonException($"Expected {typeof(T).Name}, found null."));

    /// <summary>Reads a type that was declared or read before.</summary>
    public static object Read(Type type, string text) =>
        ReadWhole(text, (ref reader) => Codec.For(type).Read(ref reader, null))
        ?? throw new JsonException($"Expected {type.Name}, found null.");

    /// <summary>
    /// The values of a tree that <see cref="Read{T}"/> would refuse, in the order of the text, and only the innermost of
    /// each: a key that the type has no field for is passed over, as reading does, and a value read as
    /// <see cref="object"/> always fits.
    /// </summary>
    public static IEnumerable<JsonMisfit> Misfits(Type type, JsonElement tree) => Codec.For(type).Misfits(tree, "");

    /// <summary>The key under which a record's field is saved, or null for a field that is left out.</summary>
    public static string? SavedKey(FieldInfo field)
    {
        if (field.GetCustomAttribute<SavedAsAttribute>() is { } saved)
        {
            return saved.Name;
        }

        var skipped = field.IsInitOnly
            || field.Name.StartsWith('<')
            || field.FieldType.IsAssignableTo(typeof(Delegate))
            || field.IsDefined(typeof(NotSavedAttribute));
        return skipped ? null : field.DeclaringType == typeof(Vector2) ? field.Name.ToLowerInvariant() : field.Name;
    }

    /// <summary>
    /// The keys that the mapper reads of a type that it reads key by key, in the order of the fields; null for a type that
    /// it reads otherwise, such as a number, a list, a dictionary or <see cref="object"/>. The type was declared or read
    /// before.
    /// </summary>
    public static IReadOnlyList<JsonField>? Fields(Type type) => (Codec.For(type) as RecordCodec)?.Fields;

    /// <summary>
    /// Lets records hold the type at any depth, or derive from it, as well as lists and arrays of it; lets
    /// <see cref="Write"/> and <see cref="Populate"/> take a record of the type.
    /// </summary>
    public static void Declare<[DynamicallyAccessedMembers(Walked)] T>() => Codec.Declare<T>();

    /// <summary>Lets records hold dictionaries of the type, keyed by texts, numbers or enums.</summary>
    public static void DeclareDictionary<TKey, TValue>()
        where TKey : notnull => Codec.DeclareDictionary<TKey, TValue>();

    /// <summary>Overwrites the fields of an existing record that the text names.</summary>
    public static void Populate(object record, string text) =>
        ReadWhole(text, (ref reader) => ((RecordCodec)Codec.For(record.GetType())).Fill(ref reader, record));

    /// <summary>
    /// The generic reader: gives <c>Dictionary&lt;string, object?&gt;</c>, <c>List&lt;object?&gt;</c>, <c>string</c>,
    /// <c>long</c> for integers, <c>double</c> for reals, <c>bool</c> or null. <see cref="Write"/> takes the same shapes.
    /// </summary>
    public static object? Parse(string text) =>
        ReadWhole(text, (ref reader) => Codec.For(typeof(object)).Read(ref reader, null));

    /// <summary>Lets a type be given as text, such as a colour by its code. Call it before the type is first mapped.</summary>
    public static void AddConverter<T>(Func<string, T?> read, Func<T, string> write) =>
        Codec.Register(typeof(T), new TextCodec(typeof(T), text => read(text), value => write((T)value)));

    private static Codec CodecOf<[DynamicallyAccessedMembers(Walked)] T>(T record)
        where T : notnull => record.GetType() == typeof(T) ? Codec.For<T>() : Codec.For(record.GetType());

    private static string Write(Codec codec, object record, bool indented, Func<ReadOnlySpan<byte>, string> finish)
    {
        var buffer = Interlocked.Exchange(ref spareBuffer, null) ?? new();
        var options = new JsonWriterOptions
        {
            Indented = indented,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            codec.Write(writer, record);
        }

        string text = finish(buffer.WrittenSpan);
        spareBuffer = buffer;
        return text;
    }

    /// <summary>
    /// A 128-bit hash: it only tells in memory whether a record changed, so it need not withstand an attacker, only make a
    /// match of two different texts (which would skip a save that is needed) as unlikely as never.
    /// </summary>
    private static string FingerprintOf(ReadOnlySpan<byte> utf8) => Convert.ToHexString(XxHash128.Hash(utf8));

    private static object? ReadWhole(string text, Reading read)
    {
        var options = new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF')), options);
        reader.Read();
        var value = read(ref reader);

        // Reading on raises an error if anything but blanks and comments follows.
        reader.Read();
        return value;
    }
}
