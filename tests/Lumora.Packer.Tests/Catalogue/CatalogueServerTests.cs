/*
 * Checks that the catalogue server's address can be handed out before the server runs: Listen
 * claims the address, a request made then waits unanswered, and StartAsync takes over the same
 * listener and answers it.
 */
using System.Text.Json.Nodes;
using Lumora.Testing;

namespace Lumora.Packer.Tests.Catalogue;

public sealed class CatalogueServerTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Answers_at_an_address_handed_out_before_it_was_up()
    {
        folder.Write(ServerCatalogue.FileName, """{ "modules": [] }""");
        using var http = new HttpClient();

        var listening = CatalogueServer.Listen();
        var asked = http.GetStringAsync(CatalogueServer.UrlOf(listening) + CatalogueServer.ProductPath);
        await Task.Delay(100, TestContext.Current.CancellationToken);
        // The request must still be pending here, neither refused nor failed, although nothing is
        // serving yet.
        Assert.False(asked.IsCompleted);
        await using var server = await CatalogueServer.StartAsync(folder.Path, listening);

        var answer = JsonNode.Parse(await asked)!;
        Assert.Equal(0, (int)answer["resultCode"]!);
        Assert.Equal(CatalogueServer.UrlOf(listening), server.Url);
    }
}
