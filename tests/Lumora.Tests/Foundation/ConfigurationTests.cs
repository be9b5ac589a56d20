/*
 * Tests the configuration classes from text to typed value. PropertiesConfiguration parses "key =
 * value" lines, CompositeConfiguration stacks several of them under values set at run time, and a
 * subset is a live view of the keys below a prefix. Typed getters convert the stored text only
 * when asked, so a bad line fails on loading but a bad value fails on reading. A culture scope is
 * held around each test.
 */
using CsCheck;
using Lumora.Modules.Configurations;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Foundation;

public sealed class ConfigurationTests : IDisposable
{
    private readonly CultureScope culture = new();

    public void Dispose() => culture.Dispose();

    /// <summary>
    /// Only the first equals sign separates, so the value is "x = y"; key and value lose their
    /// outer spaces, and the stray carriage return goes with them.
    /// </summary>
    [Fact]
    public void Skips_comments_and_splits_at_the_first_equals_sign() => Assert.Equal(
        "PropertiesConfiguration{ \r\n  a.b = x = y\r\n}",
        new PropertiesConfiguration("# c=1\r\n  // d=2\n\n a.b = x = y \r").ToString());

    /// <summary>
    /// An empty key and an empty value are both errors, and the message quotes the line after
    /// trimming: " a= " is reported as "a=".
    /// </summary>
    [Theory]
    [InlineData(" a= ", "This line is not formatted correctly.line:a=")]
    [InlineData("=x", "This line is not formatted correctly.line:=x")]
    [InlineData("x", "This line is not formatted correctly.line:x")]
    [InlineData("a=1\na=2", "This key already exists.line:a=2")]
    public void Names_the_line_that_is_wrong(string text, string message) =>
        Assert.Equal(message, Record.Exception(() => new PropertiesConfiguration(text))?.Message);

    /// <summary>
    /// The alphabet holds the characters that mean something to the parsers, so short random texts
    /// often hit their edge cases; anything but success or the two named exceptions fails the test.
    /// </summary>
    [Fact]
    public void Random_text_loads_or_fails_with_a_stated_error() =>
        Gen.Char["ab=#/ \n\r\0\u2028{\",中"].Array[0, 20].Sample(
            units => Record.Exception(() => new PropertiesConfiguration(new string(units)).GetCocosArray<string>("a"))
                is null or FormatException or AlreadyExistsException,
            iter: 5_000);

    [Fact]
    public void Run_time_values_win_and_then_the_file_added_last()
    {
        var later = new PropertiesConfiguration("app.k=later");
        // A null entry among the configurations is tolerated. "applet.x" starts with the same
        // letters as "app" but must not show up in that subset, which is why the keys below are
        // just "k".
        var all = new CompositeConfiguration([new PropertiesConfiguration("app.k=first\napplet.x=1"), null, later]);
        var app = all.Subset("app");
        Assert.Equal("later", app.GetString("k"));

        // Writing through the subset reaches the parent under the full key, and it hides the
        // values from both files.
        app.SetProperty("k", 1.5);
        Assert.Equal("1.5", all.GetString("app.k"));
        Assert.Equal(["k"], app.GetKeys());
        Assert.Throws<AlreadyExistsException>(() => app.AddProperty("k", 2));

        // Clearing the subset drops the run-time value but not the files: with the later file
        // removed as well, the first one shows through again.
        app.Clear();
        all.RemoveConfiguration(later);
        Assert.Equal("first", app.GetString("k"));

        all.Clear();
        Assert.True(all.IsEmpty);
        // With nothing left the getter falls back to version 1.0.0.
        Assert.Equal(new Version(1, 0, 0), all.GetVersion("app.k"));
    }

    /// <summary>
    /// Brackets around numbers are optional, empty parts are skipped ("1,2,,3,4" has four numbers),
    /// names ignore case, and the date is read month first: 02/03 is 3 February.
    /// </summary>
    [Fact]
    public void Converts_text_to_each_supported_type()
    {
        (string Text, object Value)[] cases =
        [
            ("YES", true), ("False", false), ("12", 12), ("1.5", 1.5f), ("1.2.3", new Version(1, 2, 3)),
            ("(1, 2.5, 3)", new Vector3(1, 2.5f, 3)), ("1,2,,3,4", new Rect(1, 2, 3, 4)),
            ("#f00", new Color(1, 0, 0, 1)), ("WHITE", new Color(1, 1, 1, 1)), ("02/03/2024", new DateTime(2024, 2, 3)),
        ];

        Assert.All(
            cases, test => Assert.Equal(test.Value, With(test.Text).GetProperty("k", test.Value.GetType(), null)));
    }

    /// <summary>
    /// Here 70000 exceeds the largest short, 32767, and a Version needs at least two parts, so a
    /// lone "1" will not do.
    /// </summary>
    [Theory]
    [InlineData("1", typeof(bool))]
    [InlineData("(1, 2)", typeof(Vector3))]
    [InlineData("70000", typeof(short))]
    [InlineData("1", typeof(Version))]
    [InlineData("#12", typeof(Color))]
    public void Warns_and_fails_on_a_value_that_does_not_convert(string text, Type type)
    {
        using var log = new LogRecorder();

        var failure = Assert.Throws<FormatException>(() => With(text).GetProperty("k", type, null));

        Assert.Equal($"This value \"{text}\" cannot be converted to the type \"{type.Name}\"", failure.Message);
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void Reads_both_kinds_of_list()
    {
        // In the braced form a quoted empty string is an element, but nothing at all between two
        // commas is not.
        Assert.Equal(["A", "", "B"], With("""{ "A", "",, "B" }""").GetCocosArray<string>("k"));
        // The two kinds treat a bad element differently: the braced list drops "x" and gets
        // shorter, while the plain list below keeps its place as null. The plain list also keeps
        // the space in " b".
        Assert.Equal([1, 3], With("""{"1","x","3"}""").GetCocosArray<int>("k"));
        Assert.Empty(With("{}").GetCocosArray<string>("k"));
        Assert.Equal<string?[]>(["a", " b"], With("a, b").GetArray<string>("k"));
        Assert.Equal([1, null, 3], With("1,x,3").GetArray("k", typeof(int))!);
        Assert.Throws<NotSupportedException>(() => With("a").GetArray<Uri>("k"));
    }

    private static PropertiesConfiguration With(string value) => new($"k = {value}");
}
