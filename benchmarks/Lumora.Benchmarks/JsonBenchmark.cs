/*
 * Builds about a mebibyte of JSON in memory and takes turns between reading it with LMJson and
 * parsing it with JsonNode followed by a walk over its values.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumora.Benchmarks;

/// <summary>Reading a large catalogue into plain values, against the base library's tree.</summary>
internal sealed class JsonBenchmark : IBenchmark
{
    private const int TextLength = 1 << 20;

    public string Name => "json";

    public IEnumerable<Figure> Run()
    {
        // One sample entry's length tells how many are needed, and the plus one makes up for the
        // division rounding down: at 1,000 characters it gives 1,048,576 / 1,000 + 1 = 1,049.
        var count = TextLength / JsonSerializer.Serialize(SubApp(1000)).Length + 1;
        var text = JsonSerializer.Serialize(new { subPackageData = Enumerable.Range(1000, count).Select(SubApp) });
        Action subject = () => LMJson.DeserializeWithoutWrapper(text);
        Action reference = () => Walk(JsonNode.Parse(text));

        Measure.WarmUp(subject);
        Measure.WarmUp(reference);
        var (ours, theirs) = Measure.ByTurns(runs: 51, subject, reference);
        yield return Figure.Ratio("1 MB catalogue into plain values (JsonNode.Parse + walk)", ours, theirs, "ms", 1.5);
    }

    private static object SubApp(int number) => new
    {
        packageIdent = $"Game{number}",
        name = $"小游戏 \"{number}\"",
        rating = 4.5,
        isFree = true,
        subPackageFileInfo = Archive(number, "base"),
        subPackageLangFileData = new[] { Archive(number, "en"), Archive(number, "de"), Archive(number, "zh") },
    };

    private static object Archive(int number, string key) => new
    {
        lang = key,
        fileMD5 = $"{number}{key}".ToMD5(),
        fileSize = number * 7919L,
        fileUrlData = new[] { new { fileUrl = $"https://files.example/modules/Game{number}/{key}.zip" } },
    };

    // A node is built on first touch, so only a walk that reads every value makes the work comparable.
    private static int Walk(JsonNode? node) => node switch
    {
        JsonObject members => members.Sum(member => Walk(member.Value)),
        JsonArray elements => elements.Sum(Walk),
        _ => node?.GetValueKind() switch
        {
            JsonValueKind.String => node.GetValue<string>().Length,
            JsonValueKind.Number => Math.Sign(node.GetValue<double>()),
            _ => 0,
        },
    };
}
