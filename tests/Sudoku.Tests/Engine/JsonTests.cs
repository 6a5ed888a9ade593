/*
 * Pins down the JSON form of saved records: which fields are written, what reading tolerates, and
 * what either direction refuses. The constructor declares the element, dictionary and record
 * types, then the tests pass the private sample types at the end through Json.Write, Json.Read,
 * Json.Misfits and Json.Parse. Several tests compare exact text, so changing the name, order or
 * default of a sample field changes what they expect.
 */
using System.Text.Json;

namespace Sudoku.Tests.Engine;

public sealed class JsonTests
{
    public JsonTests()
    {
        // xUnit builds a new instance for each test and each row of a theory, so these
        // declarations are repeated and must bear that.
        Json.Declare<Base>();
        Json.Declare<Doubled>();
        Json.Declare<Mode>();
        Json.DeclareDictionary<Mode, Doubled[]>();
        Json.DeclareDictionary<int, List<Mode>>();
        Json.Declare<Shaped>();
        Json.DeclareDictionary<int, int>();
        Json.Declare<Held>();
        Json.DeclareDictionary<int, Base>();
    }

    private enum Mode { Easy, Hard = 5 }

    [Fact]
    public void Writes_fields_by_name_and_declared_type()
    {
        var record = new Record { Stamp = long.MinValue + 1, Mode = Mode.Hard, Child = new Base(), Spot = new(1, -2) };

        // The inherited private field comes first, the enum is a number and a null list is still
        // written. The readonly field, the delegate, the property and the field marked NotSaved
        // are left out. The stamp has more digits than a double can hold, so a detour through
        // double would show.
        Assert.Equal(
            """{"_secret":3,"Stamp":-9223372036854775807,"Mode":5,"Child":{"_secret":3},"Spot":{"x":1,"y":-2},"Numbers":null}""",
            Json.Write(record));
    }

    [Fact]
    public void Reads_what_is_there_and_keeps_the_rest()
    {
        // The text mixes what must be tolerated: a comment, a trailing comma, an enum by name, a
        // former field name and an unknown field, whose inner Stamp must not leak into the record.
        var record = Json.Read<Record>("""
            // A comment.
            { "Mode": "Hard", "secret": 9, "Unknown": [{ "Stamp": 1 }], "Child": {}, "Spot": { "y": 4 }, "Cache": 8, }
            """);

        // The empty child still has its initial 3, the absent Stamp stays 7, and Cache stays 1
        // although the text gives it 8.
        Assert.Equal((Mode.Hard, 9, 3, 7L, 1), (record.Mode, record.Secret, record.Child!.Secret, record.Stamp, record.Cache));
        // Only y was in the text, so x keeps the 1 of the field's initial value.
        Assert.Equal(new Vector2(1, 4), record.Spot);
        Assert.Null(record.Numbers);
        Assert.Equal(long.MaxValue - 1, Json.Read<Record>(Json.Write(new Record { Stamp = long.MaxValue - 1 })).Stamp);
    }

    [Fact]
    public void Runs_hooks_on_nested_structs_in_place()
    {
        var holder = new Holder { One = new Doubled { Live = 2 }, Many = [new Doubled { Live = 4 }] };

        var loaded = Json.Read<Holder>(Json.Write(holder));

        // Writing must run BeforeSave on the struct inside the field and the array element. Run on
        // a copy, it would leave Stored at 0 here.
        Assert.Equal((4, 8), (holder.One.Stored, holder.Many[0].Stored));
        // Live is not in the text, so it can only come from AfterLoad, which halves the stored 4
        // and 8.
        Assert.Equal((2, 4), (loaded.One.Live, loaded.Many[0].Live));
    }

    [Fact]
    public void Collections_keep_the_form_that_saves_have()
    {
        var shelf = new Shelf
        {
            ByMode = new() { [Mode.Hard] = [new Doubled { Live = 1 }], [Mode.Easy] = [] },
            ById = new() { [-3] = [Mode.Hard, Mode.Easy], [7] = [] },
            Kept = new Doubled { Live = 5 },
            Spots = [new(0.5f, -1), new(float.PositiveInfinity, 2)],
        };
        // Enum keys are written by name but enum values as numbers, entries keep the order they
        // were added in, and an infinite float becomes a string. Existing saves depend on this
        // text, so it must stay as it is.
        const string Saved = """{"ByMode":{"Hard":[{"Stored":2}],"Easy":[]},"ById":{"-3":[5,0],"7":[]},"Kept":{"Stored":10},"Missing":null,"Spots":[{"x":0.5,"y":-1},{"x":"Infinity","y":2}],"Modes":null}""";

        Assert.Equal(Saved, Json.Write(shelf));
        Assert.Equal(Saved, Json.Write(Json.Read<Shelf>(Saved)));
    }

    /// <summary>
    /// A value that would be read back as something else is refused where it stands, and nothing short of that is: a
    /// value of a derived type where its base is declared, at any depth, and a record held as object.
    /// </summary>
    [Theory]
    [InlineData("One", true)]
    [InlineData("Many", true)]
    [InlineData("Row", true)]
    [InlineData("ById", true)]
    [InlineData("Inner", true)]
    [InlineData("Anything", true)]
    [InlineData("Anything undeclared", true)]
    [InlineData("Anything listing records", true)]
    [InlineData("Things", true)]
    [InlineData("Table", true)]
    [InlineData("Plain values", false)]
    public void Refuses_to_write_what_it_would_read_back_as_something_else(string holder, bool refused)
    {
        // The name of each case begins with the field that holds the offending value, since the
        // assertion below takes the expected start of the message from it. Only the last arm must
        // be accepted; it keeps to long, double, string, bool, null and nestings of them, which
        // the generic reader gives back as the same types.
        Held held = holder switch
        {
            "One" => new() { One = new Derived() },
            "Many" => new() { Many = [new Base(), new Derived()] },
            "Row" => new() { Row = [new Derived()] },
            "ById" => new() { ById = new() { [1] = new Derived() } },
            "Inner" => new() { Inner = new Held { One = new Derived() } },
            "Anything" => new() { Anything = new Base() },
            "Anything undeclared" => new() { Anything = new Derived() },
            "Anything listing records" => new() { Anything = new List<Base> { new() } },
            "Things" => new() { Things = [1L, new Base()] },
            "Table" => new() { Table = new() { ["spot"] = Vector2.One } },
            _ => new()
            {
                One = new Base(),
                Many = [new Base()],
                Anything = new Dictionary<string, object?> { ["n"] = 2L, ["list"] = new List<object?> { "a", true, null } },
                Things = [1.5, "b"],
                Table = new() { ["mode"] = 5L },
            },
        };

        // The full name is needed because the nested Record class hides xUnit's own.
        var error = Xunit.Record.Exception(() => Json.Write(held));

        if (refused)
        {
            var refusal = Assert.IsType<NotSupportedException>(error);
            // The message names the outermost field: "Inner: " is expected though the derived
            // value sits in One below it, and "Anything undeclared" is cut to "Anything".
            Assert.StartsWith($"{holder.Split(' ')[0]}: ", refusal.Message);
        }
        else
        {
            string written = Json.Write(held);
            // The records have no equality of their own, so the round trip is compared as text.
            Assert.Equal(written, Json.Write(Json.Read<Held>(written)));
        }
    }

    /// <summary>
    /// The rows cover empty, cut off or trailing text, a root that is no object, and values that do
    /// not fit their field, such as 4000000000 for an int. ThrowsAny is used because the parser may
    /// throw a type derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Stamp":1""")]
    [InlineData("""{"Stamp":1} {}""")]
    [InlineData("""{"Stamp":1.5}""")]
    [InlineData("""{"Stamp":1e40}""")]
    [InlineData("""{"Stamp":null}""")]
    [InlineData("""{"Mode":"Unheard"}""")]
    [InlineData("""{"Numbers":[4000000000]}""")]
    [InlineData("""{"Numbers":{}}""")]
    [InlineData("""{"Mode":"\ud800"}""")]
    public void Refuses_what_is_not_the_record(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Record>(text));

    /// <summary>Each value that reading refuses is found where it stands, and a tree without one reads.</summary>
    [Theory]
    [InlineData("""{"Count":2147483648}""", "Count", typeof(int))]
    [InlineData("""{"Count":"2147483648","Seconds":"2"}""", "Count", typeof(int))]
    [InlineData("""{"Count":2.5}""", "Count", typeof(int))]
    [InlineData("""{"Seconds":1e400}""", "Seconds", typeof(float))]
    [InlineData("""{"Seconds":-1e39}""", "Seconds", typeof(float))]
    [InlineData("""{"Exact":1e400}""", "Exact", typeof(double))]
    [InlineData("""{"Items":[{},{"_secret":1.5}]}""", "Items[1]._secret", typeof(int))]
    [InlineData("""{"Items":[{"secret":4000000000}]}""", "Items[0].secret", typeof(int))]
    [InlineData("""{"Items":{}}""", "Items", typeof(List<Base>))]
    [InlineData("""{"ByNumber":{"7":1,"x":1}}""", "ByNumber.x", typeof(int))]
    [InlineData("""{"ByNumber":{"7":2147483648}}""", "ByNumber.7", typeof(int))]
    [InlineData("""{"On":1}""", "On", typeof(bool))]
    [InlineData("""{"Name":5}""", "Name", typeof(string))]
    [InlineData("""{"Mode":2147483648}""", "Mode", typeof(Mode))]
    [InlineData("""{"Loose":{"a":1e400},"Unknown":1e400,"On":true,"Name":null,"Count":"-5","Exact":1e300}""", null, null)]
    public void Finds_each_value_that_reading_refuses(string text, string? path, Type? expected)
    {
        // A path uses the names found in the text, so a former name shows as "secret". A
        // dictionary key that does not fit is reported like a value. Numbers in strings count as
        // numbers: "2" fits Seconds, while "2147483648" is one too many for Count.
        var misfits = Json.Misfits(typeof(Shaped), JsonElement.Parse(text)).ToList();

        Assert.Equal(path is null ? [] : [(path, expected!)], misfits.Select(misfit => (misfit.Path, misfit.Expected)));
        // Misfits and Read must agree: reading throws exactly when a misfit was found.
        Assert.Equal(path is null, Xunit.Record.Exception(() => Json.Read<Shaped>(text)) is null);
    }

    [Fact]
    public void The_generic_reader_tells_integers_from_reals()
    {
        var root = Assert.IsType<Dictionary<string, object?>>(Json.Parse("""{"a":[1,1.0,"ñ",true,null]}"""));

        // The items are compared as boxed objects, so a long 1 and a double 1.0 are not equal and
        // a mix-up fails.
        Assert.Equal([1L, 1.0, "ñ", true, null], Assert.IsType<List<object?>>(root["a"]));
    }

    private class Base
    {
        [FormerName("secret")]
        private int _secret = 3;

        public int Secret => _secret;
    }

    /// <summary>
    /// Extra would be lost if a value of this type were read back as Base.
    /// </summary>
    private sealed class Derived : Base
    {
        public int Extra = 1;
    }

    /// <summary>
    /// The initial values differ from the defaults of their types, so a test can tell a field that
    /// was kept from one that was cleared.
    /// </summary>
    private sealed class Record : Base
    {
        public readonly int Fixed = 1;
        public long Stamp = 7;
        public Mode Mode;
        public Base? Child;
        public Vector2 Spot = Vector2.One;
        public List<int>? Numbers = null;
        public Action Callback = () => { };

        [NotSaved]
        public int Cache = 1;

        public int Property { get; set; }
    }

    private sealed class Shaped
    {
        public int Count = 0;
        public float Seconds = 0;
        public double Exact = 0;
        public bool On = false;
        public string? Name = null;
        public Mode Mode = Mode.Easy;
        public object? Loose = null;
        public List<Base>? Items = null;
        public Dictionary<int, int>? ByNumber = null;
    }

    /// <summary>
    /// Each field is another place where a value can stand whose own type the text would not tell.
    /// </summary>
    private sealed class Held
    {
        public Base? One;
        public List<Base>? Many;
        public Base[]? Row;
        public Dictionary<int, Base>? ById;
        public Held? Inner;
        public object? Anything;
        public List<object>? Things;
        public Dictionary<string, object>? Table;
    }

    private sealed class Holder
    {
        public Doubled One;
        public Doubled[] Many = [];
    }

    private sealed class Shelf
    {
        public Dictionary<Mode, Doubled[]> ByMode = [];
        public Dictionary<int, List<Mode>> ById = [];
        public Doubled? Kept;
        public Doubled? Missing = null;
        public Vector2[] Spots = [];
        public Mode[]? Modes = null;
    }

    /// <summary>
    /// Being a struct that changes itself in its hooks, it shows whether they ran on the stored
    /// value or on a copy.
    /// </summary>
    private struct Doubled : IJsonHooks
    {
        [NotSaved]
        public int Live;
        public int Stored;

        public void BeforeSave() => Stored = Live * 2;

        public void AfterLoad() => Live = Stored / 2;
    }
}
