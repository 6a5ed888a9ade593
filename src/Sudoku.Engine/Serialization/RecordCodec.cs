/*
 * Maps a JSON object onto the fields of a class or struct by reflection. The constructor gathers
 * the members once, and Fill, WriteValue, Misfits and Fields work from that same array. Reading
 * matches each key to a member and lets the member's codec read the value; writing passes the
 * fields through their codecs in member order. The hooks run before the first field is written and
 * after the last is read. Structs are handled as boxes, so ChangesCopy tells the holder to store
 * the box back.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Sudoku.Engine.Serialization;

/// <summary>
/// Classes and structs, field by field: those of the base class first, then in the order of declaration. A base class other
/// than <see cref="object"/> is declared to the mapper too, and lends its codec's fields.
/// </summary>
internal sealed class RecordCodec : Codec
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Member[] members;
    private readonly ConstructorInfo? constructor;

    [DynamicallyAccessedMembers(Json.Walked)]
    private readonly Type recordType;

    public RecordCodec([DynamicallyAccessedMembers(Json.Walked)] Type type) : base(type)
    {
        recordType = type;
        members = [.. MembersOf(type)];
        constructor = type.GetConstructor(Instance, []);
        ChangesCopy = type.IsValueType;
    }

    /// <summary>
    /// The nullable form shares the members and constructor of the plain one. recordType stays the
    /// underlying type, because a boxed nullable is a box of the struct itself and WriteValue
    /// compares that box's type.
    /// </summary>
    private RecordCodec(RecordCodec value, Type nullable) : base(nullable)
    {
        recordType = value.recordType;
        members = value.members;
        constructor = value.constructor;
        ChangesCopy = true;
    }

    public override bool ChangesCopy { get; }

    public override bool HoldsRecords => true;

    /// <summary>
    /// Worked out on first use, since it looks up the members' codecs. For a list of arrays of a
    /// record, the loop steps from list to array to record, so Lists is 2 and Record is the
    /// record's type.
    /// </summary>
    public IReadOnlyList<JsonField> Fields => field ??= Array.ConvertAll(members, member =>
    {
        var (codec, lists) = (member.Codec, 0);
        for (; codec is IListCodec list; lists++)
        {
            codec = list.Items;
        }

        return new JsonField(member.Key.Value, lists, (codec as RecordCodec)?.recordType);
    });

    /// <summary>
    /// Sets fields on the given object itself, so a field whose key is absent keeps the value it
    /// had.
    /// </summary>
    public object Fill(ref Utf8JsonReader reader, object record)
    {
        Expect(ref reader, JsonTokenType.StartObject);
        var next = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var member = Find(ref reader, ref next);
            // Moves from the key to its value. Find has to run first, as it compares the key that
            // the reader stands on.
            reader.Read();
            if (member is null)
            {
                reader.Skip();
                continue;
            }

            try
            {
                // A struct is filled over its present value, so keys missing inside it keep what
                // the field already held. Other values start from null, and a class is constructed
                // anew.
                var current = member.Codec.ChangesCopy ? member.Field.GetValue(record) : null;
                member.Field.SetValue(record, member.Codec.Read(ref reader, current));
            }
            catch (JsonException error)
            {
                // Each level puts its key before the message, so an error deep in the tree names
                // the whole way down to it.
                throw new JsonException($"{member.Key}: {error.Message}", error);
            }
        }

        (record as IJsonHooks)?.AfterLoad();
        return record;
    }

    /// <summary>
    /// A key that matches no member gives no misfit, just as Fill skips it; former names count as
    /// matches.
    /// </summary>
    public override IEnumerable<JsonMisfit> Misfits(JsonElement value, string path) => value.ValueKind != JsonValueKind.Object
        ? base.Misfits(value, path)
        : value.EnumerateObject().SelectMany(part =>
            Array.Find(members, member => member.Names.Any(name => part.NameEquals(name))) is { } member
                ? member.Codec.Misfits(part.Value, PathOf(path, part.Name))
                : []);

    protected override object ReadValue(ref Utf8JsonReader reader, object? current) => Fill(ref reader, current ?? Construct());

    /// <exception cref="NotSupportedException">
    /// The record, or a value inside it, is of a type derived from the one declared for it: it would be read back as that.
    /// </exception>
    protected override void WriteValue(Utf8JsonWriter writer, object value)
    {
        if (value.GetType() != recordType)
        {
            throw new NotSupportedException($"A {value.GetType()} stands where a {recordType} is declared, and would be "
                + $"written and read back as one: store a {recordType.Name} there, or declare the type that it holds.");
        }

        (value as IJsonHooks)?.BeforeSave();
        writer.WriteStartObject();
        foreach (var member in members)
        {
            var content = member.Field.GetValue(value);
            writer.WritePropertyName(member.Key);
            try
            {
                member.Codec.Write(writer, content);
            }
            catch (NotSupportedException error)
            {
                throw new NotSupportedException($"{member.Key}: {error.Message}", error);
            }

            // GetValue gave a boxed copy of a struct. Storing it back carries changes made by
            // BeforeSave inside it to this record.
            if (member.Codec.ChangesCopy)
            {
                member.Field.SetValue(value, content);
            }
        }

        writer.WriteEndObject();
    }

    protected override Codec AsNullable(Type nullable) => new RecordCodec(this, nullable);

    private static List<Member> MembersOf([DynamicallyAccessedMembers(Json.Walked)] Type type)
    {
        // The parent's members come first, so the cast needs For to give the parent a RecordCodec.
        List<Member> members = type.BaseType is { } parent && parent != typeof(object) && parent != typeof(ValueType)
            ? [.. ((RecordCodec)For(parent)).members]
            : [];
        // DeclaredOnly leaves out inherited fields, which the parent's members already cover.
        foreach (var field in type.GetFields(Instance | BindingFlags.DeclaredOnly))
        {
            if (Json.SavedKey(field) is { } key)
            {
                members.Add(new Member(field, key));
            }
        }

        return members;
    }

    /// <summary>
    /// Without a parameterless constructor the object is made with no constructor or field
    /// initializer run, so its fields start at their defaults.
    /// </summary>
    private object Construct() =>
        recordType.IsAbstract
            ? throw new NotSupportedException($"{recordType} is abstract, and fields are read by declared type.")
        : constructor is not null ? constructor.Invoke(null)
        : RuntimeHelpers.GetUninitializedObject(recordType);

    /// <summary>Searches from the member after the last match, since keys mostly come in the order of the fields.</summary>
    private Member? Find(ref Utf8JsonReader reader, ref int next)
    {
        // With members a, b, c and next at 1, the key c is tried against b, then c, and next wraps
        // to 0. A key that matches nothing goes full circle and leaves next where it was.
        for (var tried = 0; tried < members.Length; tried++)
        {
            var member = members[next];
            next = (next + 1) % members.Length;
            foreach (var name in member.Names)
            {
                if (reader.ValueTextEquals(name))
                {
                    return member;
                }
            }
        }

        return null;
    }

    private sealed class Member(FieldInfo source, string key)
    {
        public FieldInfo Field { get; } = source;

        public JsonEncodedText Key { get; } = JsonEncodedText.Encode(key);

        /// <summary>
        /// Kept as UTF-8 so that keys are compared without making strings. The current key stands
        /// first; former names are only read, as writing uses Key.
        /// </summary>
        public byte[][] Names { get; } =
        [
            Encoding.UTF8.GetBytes(key),
            .. source.GetCustomAttributes<FormerNameAttribute>().Select(former => Encoding.UTF8.GetBytes(former.Name)),
        ];

        /// <summary>Found on first use, so that a record may hold its own type.</summary>
        public Codec Codec => field ??= For(Field.FieldType);
    }
}
