/*
 * Pins down how LMJson reads and writes: which malformed text it tolerates, which it refuses, and
 * how values convert in both directions. Fixed tables cover the stated cases, while CsCheck
 * generators compare it with System.Text.Json and feed it noise. Most conversions start from Read,
 * which yields an LMJsonObject, and go on through its As and To methods. A CultureScope spans each
 * test, and tests that expect logged errors open their own LogRecorder.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Foundation;

public sealed class JsonTests : IDisposable
{
    /// <summary>
    /// One minute and forty seconds after the Unix epoch, so it is written as 100 in seconds and
    /// 100000 in milliseconds.
    /// </summary>
    private static readonly DateTime HundredSeconds = new(1970, 1, 1, 0, 1, 40);

    private readonly CultureScope culture = new();

    /// <summary>
    /// Neither 0 nor 2 is a member, which lets the tests tell a defined number from an undefined
    /// one.
    /// </summary>
    private enum Hue
    {
        Red = 1,
        Blue = 3,
    }

    /// <summary>
    /// The writer refuses an enumeration that is based on byte, unlike the int-based Hue.
    /// </summary>
    private enum Narrow : byte
    {
        One,
    }

    [Flags]
    private enum Sides
    {
        /// <summary>
        /// Left and Right combine to 3, while 4 matches no flag at all.
        /// </summary>
        Left = 1,
        Right = 2,
    }

    public void Dispose() => culture.Dispose();

    /// <summary>
    /// A repeated key keeps its first place but takes the last value. Malformed numbers become 0,
    /// or 0.0 once a decimal point was seen, as 12ab and 1.2.3 show. An unknown word is null as a
    /// member's value, but makes the whole result null when it stands in an array or alone. The
    /// text null is different: it gives an object that holds null, not a null result. An unknown
    /// escape such as \q is dropped.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"b":0,"a":2}""", """{"a":2,"b":0}""")]
    [InlineData("""{"a":1 "b":2,,}""", """{"a":1,"b":2}""")]
    [InlineData("""{"a":oops,"b":2}""", """{"a":null,"b":2}""")]
    [InlineData("[1,,2] trailing", "[1,2]")]
    [InlineData("[1}]", "[1,null]")]
    [InlineData("[10,10.0,1e3,12ab,1.2.3,-]", "[10,10.0,1000.0,0,0.0,0]")]
    [InlineData("[123\0,1.5\0]", "[0,0.0]")]
    [InlineData("123\0", "0")]
    [InlineData(""" "\u4E2D\q\/ """, """ "\u4e2d/ " """)]
    [InlineData("\"a\\", "\"a\"")]
    [InlineData("null", "null")]
    [InlineData("", null)]
    [InlineData(" \t", null)]
    [InlineData("abc", null)]
    [InlineData("{a:1}", null)]
    [InlineData("""{"a" 1}""", null)]
    [InlineData("[1:2]", null)]
    [InlineData("[oops]", null)]
    public void Reads_sloppy_text_leniently(string text, string? expected) =>
        Assert.Equal(expected?.Trim(), LMJson.Deserialize(text)?.ToString());

    [Theory]
    [InlineData("{")]
    [InlineData("[1,")]
    [InlineData("""{"a":""")]
    [InlineData("\"\\u12")]
    [InlineData("\"\\u12zz\"")]
    public void Fails_on_text_that_is_cut_short_or_badly_escaped(string text)
    {
        using var log = new LogRecorder();

        // Deserialize throws without logging, so the single error recorded below comes from the
        // safe mode call, which returns null instead.
        Assert.Throws<LMJsonDeserializeException>(() => LMJson.Deserialize(text));
        Assert.Null(LMJson.DeserializeWithoutWrapperSafeMode(text));
        Assert.Contains("无法反序列化当前json字符串", Assert.Single(log.Errors));
    }

    [Fact]
    public void Reads_and_writes_valid_text_as_the_base_library_does()
    {
        // The range stops before the surrogates, so no lone half can arise. The fixed tail puts a
        // line feed, a quote, a backslash and a real surrogate pair into each text, keys included.
        var text = Gen.Char[' ', '\uD7FF'].Array[0, 6].Select(units => new string(units) + "\n\"\\😀");
        var leaf = Gen.OneOf<object?>(
            text, Gen.Long.Select(n => (object)n), Gen.Double[-1e30, 1e30].Select(n => (object)(Math.Round(n) + 0.5)),
            Gen.Bool.Select(flag => flag ? (object)true : null));
        // Beyond depth 3 only leaves are drawn, which keeps the random trees finite.
        var tree = Gen.Recursive<object?>((depth, child) => depth > 3
            ? leaf
            : Gen.OneOf<object?>(leaf, child.List[0, 4], Gen.Dictionary(text, child)[0, 4]));

        tree.Sample(value =>
        {
            // Indented output makes the reader skip white space between tokens as well.
            var json = JsonSerializer.Serialize(value, new JsonSerializerOptions { WriteIndented = true });
            var plain = JsonSerializer.Serialize(LMJson.DeserializeWithoutWrapper(json));
            var rewritten = LMJson.Deserialize(json)!.ToString();
            // The values read are compared as text from the same serializer. The rewritten JSON is
            // compared as a tree, because LMJson escapes characters and formats numbers in its own
            // way.
            return plain == JsonSerializer.Serialize(value)
                && JsonNode.DeepEquals(JsonNode.Parse(json), JsonNode.Parse(rewritten));
        });
    }

    [Fact]
    public void Random_and_truncated_text_ends_in_a_value_or_the_stated_error()
    {
        const string Whole = """{"a":[1,-2.5e3,true,null,{"b":"x\u0041\n"}], "c":false}""";
        // Drawing from JSON's own punctuation, escapes and the letters of its literals lets random
        // text get further into the parser than arbitrary characters would.
        var noise = Gen.Char["{}[],:\"\\u1e-. truefalsn\0中"].Array[0, 30].Select(units => new string(units));

        // Whole is also cut at each length from 0 up to its full size. Unwrap is inside the
        // guarded call, so a failure while unwrapping counts too, and the inner exception must be
        // a FormatException.
        Gen.OneOf(noise, Gen.Int[0, Whole.Length].Select(length => Whole[..length])).Sample(
            text => Record.Exception(() => LMJson.Deserialize(text)?.Unwrap())
                is null or LMJsonDeserializeException { InnerException: FormatException },
            iter: 20_000);
    }

    /// <summary>
    /// A stack overflow would end the test process, so both directions must stop with an exception
    /// of their own.
    /// </summary>
    [Fact]
    public void Deep_nesting_and_cycles_fail_without_overflowing_the_stack()
    {
        var ring = new Item();
        ring.next = ring;
        // Exactly MaxDepth nested arrays must still pass, which fixes the limit as inclusive.
        var deepest = new string('[', LMJson.MaxDepth) + new string(']', LMJson.MaxDepth);

        Assert.Equal(deepest, LMJson.Deserialize(deepest)!.ToString());
        Assert.Throws<LMJsonDeserializeException>(() => LMJson.Deserialize(new string('[', 1_000_000)));
        Assert.Throws<LMJsonSerializeException>(() => LMJson.Serialize(ring));
    }

    /// <summary>
    /// Whole floating-point and decimal values keep a ".0", so they stay apart from integers, and
    /// NaN becomes null. An enumeration is written as its number when it is a value but by name
    /// when it is a key: Hue.Blue gives "Blue" as a key and 3 as a value. Item's fields come before
    /// its property, and neither the ignored secret nor the get-only Computed is written.
    /// </summary>
    [Fact]
    public void Writes_each_kind_of_value()
    {
        (object? Value, string Json)[] cases =
        [
            (new object?[] { 1f, 0.1f, 0.1, 2m, 1e21, 1, 'A', null, double.NaN },
                """[1.0,0.1,0.1,2.0,1E+21,1,"A",null,null]"""),
            ("中\t\u007f/", "\"\\u4e2d\\t\\u007f/\""),
            (new Dictionary<object, Hue> { [1.5] = Hue.Red, [Hue.Blue] = Hue.Blue, [true] = 0 },
                """{"1.5":1,"Blue":3,"True":0}"""),
            (new Queue<int>([1, 2]), "[1,2]"),
            (new { z = 1, a = HundredSeconds }, """{"z":1,"a":100}"""),
            (new Bounds(Vector3.Zero, new(2, 2, 2)),
                """{"center":{"x":0.0,"y":0.0,"z":0.0},"size":{"x":2.0,"y":2.0,"z":2.0}}"""),
            (new Color32(1, 2, 3, 255), """{"r":1,"g":2,"b":3,"a":255}"""),
            (new Item { Name = "n" }, """{"hue":0,"next":null,"counts":null,"Name":"n"}"""),
        ];
        // The ignored names drop the fields next and counts, but the property Name is still
        // written. With disableUnicodeString set, the Chinese character stays as it is instead of
        // becoming an escape.
        var options = new LMJsonOptions { disableUnicodeString = true, ignoredNames = ["next", "counts", "Name"] };

        Assert.All(cases, expected => Assert.Equal(expected.Json, LMJson.Serialize(expected.Value)));
        Assert.Equal("""{"hue":0,"Name":"中"}""", LMJson.Serialize(new Item { Name = "中" }, options));
        Assert.Throws<LMJsonSerializeException>(() => LMJson.Serialize(Narrow.One));
    }

    [Theory]
    [InlineData(DateTimeFormat.Unix, null, "100")]
    [InlineData(DateTimeFormat.UnixMilliseconds, null, "100000")]
    [InlineData(DateTimeFormat.RFC1123, null, "\"Thu, 01 Jan 1970 00:01:40 GMT\"")]
    [InlineData(DateTimeFormat.Sortable, null, "\"1970-01-01T00:01:40\"")]
    [InlineData(DateTimeFormat.Universal, null, "\"1970-01-01 00:01:40Z\"")]
    [InlineData(DateTimeFormat.Sortable, "yyyy/MM/dd mm:ss", "\"1970/01/01 01:40\"")]
    public void Dates_come_back_from_every_format(DateTimeFormat format, string? pattern, string json)
    {
        // A custom pattern takes precedence over the format. The one in the last case has no
        // hours, and the date still comes back because its hour is zero.
        var options = new LMJsonOptions { datetimeFormat = format, customDatetimeFromatString = pattern };

        Assert.Equal(json, LMJson.Serialize(HundredSeconds, options));
        Assert.Equal(HundredSeconds, LMJson.Deserialize(json, options)!.To<DateTime>());
    }

    [Fact]
    public void Converts_single_values_and_logs_what_does_not_fit()
    {
        using var log = new LogRecorder();

        // Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. True counts as 1 and
        // null as 0.
        Assert.Equal([2, 4, 1, 0, 7], Read("""[2.5,3.5,true,null,"7"]""").AsArray<int>());
        Assert.Equal(["5", "1.5", "True", null], Read("[5,1.5,true,null]").AsList<string?>()!);
        Assert.Equal([Hue.Blue, Hue.Red, Hue.Blue], Read("""["3","Red",3]""").To<Hue[]>()!);
        Assert.Equal(1.5f, Read("\"1.5\"").AsFloat());
        Assert.Empty(log.Errors);

        // These three report a misfit by throwing: the number exceeds int, names are
        // case-sensitive, and an object is no array.
        Assert.Throws<OverflowException>(() => Read("3000000000").AsInt());
        Assert.Throws<ArgumentException>(() => Read("\"red\"").To(typeof(Hue)));
        Assert.Throws<InvalidCastException>(() => Read("{}").AsArray<int>());
        // Here a misfit gives the default value, null or 0, without an exception. Two errors are
        // logged across the three calls.
        Assert.Null(Read("[1]").To<Item>());
        Assert.Equal(0, Read("3000000000").To<int>());
        Assert.Null(Read("""[1,"x"]""").To(typeof(List<int>)));
        Assert.Equal(2, log.Errors.Count);
    }

    [Theory]
    [InlineData("7")]
    [InlineData("\"7\"")]
    [InlineData("0")]
    [InlineData("\"Red, Blue\"")]
    [InlineData("\" Red\"")]
    [InlineData("\"Red \"")]
    [InlineData("\"\"")]
    [InlineData("null")]
    public void Refuses_an_enumeration_value_that_is_no_single_member(string json) =>
        Assert.Throws<ArgumentException>(() => Read(json).To(typeof(Hue)));

    [Fact]
    public void Reads_a_number_of_defined_flags_as_their_combination()
    {
        // The writer emits the number 3, which is no member itself but consists of defined flags
        // alone.
        Assert.Equal(Sides.Left | Sides.Right, Read(LMJson.Serialize(Sides.Left | Sides.Right)).To(typeof(Sides)));
        Assert.Throws<ArgumentException>(() => Read("4").To(typeof(Sides)));
    }

    [Fact]
    public void Fills_records_by_member_name()
    {
        // "Hue" does not fill the field hue, whereas "name" does fill the property Name. In the
        // nested record both spellings occur, and the exact one wins although the other comes
        // later.
        var item = Read("""{"Hue":1,"name":"a","secret":1,"next":{"hue":3,"Name":"b","name":"c"},"counts":{"7":[1]}}""")
            .To<Item>()!;
        object[] engineValues = [new Vector2(1, 2), new Rect(1, 2, 3, 4), new Bounds(new(1, 2, 3), new(4, 5, 6))];

        Assert.Equal((default, "a", 0), (item.hue, item.Name, item.secret));
        Assert.Equal((Hue.Blue, "b"), (item.next!.hue, item.next.Name));
        // The text key "7" has been converted to the dictionary's int key, and the IList member
        // has received a concrete list.
        Assert.Equal([1], item.counts![7]);
        Assert.All(engineValues, value => Assert.Equal(value, Read(LMJson.Serialize(value)).To(value.GetType())));
    }

    private static LMJsonObject Read(string json) => LMJson.Deserialize(json)!;

    /// <summary>
    /// Mixes fields, a property, an ignored member and a computed one, so that one record shows
    /// which members take part. The type of next makes nesting and cycles possible.
    /// </summary>
    private sealed class Item
    {
        public Hue hue = default;
        public Item? next;
        public Dictionary<int, IList<int>>? counts = null;

        [LMJsonIgnore]
        public int secret = 0;

        public string? Name { get; set; }

        public int Computed => secret;
    }
}
