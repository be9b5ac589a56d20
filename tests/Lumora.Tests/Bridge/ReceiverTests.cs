/*
 * Checks how messages from the host become events. Listeners that write to heard are registered
 * first, then a message is sent through FakeHost and handled when the engine steps, and the test
 * compares heard and the error log. The listeners are static, so they are cleared both before and
 * after a test.
 */
using System.Globalization;
using CsCheck;
using Lumora.Modules.EventListener;
using Lumora.Testing;

namespace Lumora.Tests.Bridge;

public sealed class ReceiverTests : IDisposable
{
    private const string Start = """{"actionType":"CommonAction","action":"StartGame"}""";
    private const string Ungrouped = """{"actionType":"GO_HOME","action":""}""";

    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly List<string> heard = [];

    public ReceiverTests()
    {
        // Turkish has its own casing of i and a decimal comma. Turning LoginCallback into
        // LOGIN_CALLBACK, or reading 1080.5, by the current culture would show up as a wrong
        // event.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        CustomEventListener.Clear(isClearAll: true);
        string[] names =
            ["VERIFY_CALLBACK", "LoginCallback", "LOGIN_CALLBACK", "GO_HOME", "FOLD_SCREEN_CHANGE", "StartGame"];
        foreach (var name in names)
        {
            CustomEventListener.AddEventListener(name, argument => heard.Add($"{name} {argument}"));
        }
        // StartGame is also registered above as a plain name, so a grouped message that went out
        // both ways would be heard twice.
        CustomEventListener.AddEventListener("CommonAction", "StartGame", argument => heard.Add($"command {argument}"));
    }

    public void Dispose()
    {
        CustomEventListener.Clear(isClearAll: true);
        CultureInfo.CurrentCulture = culture;
    }

    [Theory]
    [InlineData("VERIFY_CALLBACK", "1", "VERIFY_CALLBACK 1")]
    [InlineData("LoginCallback", "{}", "LOGIN_CALLBACK {}")]
    [InlineData("GO_HOME", "ignored", "GO_HOME ")]
    [InlineData("FOLD_SCREEN_CHANGE", "1080.5|2340", """FOLD_SCREEN_CHANGE {"x":1080.5,"y":2340}""")]
    [InlineData("FOLD_SCREEN_CHANGE", "1|2|3", """FOLD_SCREEN_CHANGE {"x":0,"y":0}""")]
    [InlineData("O3D_NCI", Start, "command " + Start)]
    [InlineData("O3D_NCI", Ungrouped, "GO_HOME " + Ungrouped)]
    public void Publishes_a_message_as_exactly_one_event(string method, string argument, string expected)
    {
        Assert.Empty(Deliver(method, argument));
        Assert.Equal([expected], heard);
    }

    [Theory]
    [InlineData("FOLD_SCREEN_CHANGE", "wide|high")]
    [InlineData("FOLD_SCREEN_CHANGE", "NaN|1")]
    [InlineData("O3D_NCI", "[1]")]
    [InlineData("O3D_NCI", """{"action":"StartGame"}""")]
    [InlineData("O3D_NCI", """{"actionType":"CommonAction","action":"StartGame",""")]
    public void Logs_a_malformed_message_and_publishes_nothing(string method, string argument)
    {
        Assert.Single(Deliver(method, argument));
        Assert.Empty(heard);
    }

    [Fact]
    public void Goes_on_receiving_after_random_messages()
    {
        using var engine = new TestEngine();
        _ = NativePluginEventHandler.Instance;
        // The cut removes at least the closing quote and brace, so the receiver gets broken JSON
        // with a random tail.
        var noise = Gen.Select(Gen.Int[0, Start.Length - 2], Gen.String, (length, tail) => Start[..length] + tail);

        noise.Sample(text => FakeHost.Send("O3D_NCI", text), iter: 500);
        FakeHost.Send("VERIFY_CALLBACK", "1");
        engine.Step();

        // Noise may have been heard before this, so the check looks at the last entry, which
        // proves that the receiver still works.
        Assert.Equal("VERIFY_CALLBACK 1", heard[^1]);
    }

    private static IReadOnlyList<string> Deliver(string method, string argument)
    {
        using var engine = new TestEngine();
        // The receiver has to exist before the message is sent, and the step after it lets the
        // message be handled.
        _ = NativePluginEventHandler.Instance;
        FakeHost.Send(method, argument);
        engine.Step();
        return engine.Log.Errors;
    }
}
