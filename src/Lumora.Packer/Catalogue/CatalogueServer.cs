using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Omnir;

namespace Lumora.Packer;

/// <summary>
/// Serves a pack's server folder on loopback: both catalogue endpoints, and the archives as plain files with byte
/// ranges and entity tags. The catalogue is read at every request, so a new pack is offered at once.
/// </summary>
public sealed class CatalogueServer : IAsyncDisposable
{
    public const string MatrixPath = "/MatrixPackage/GetMatrixSubPackageData";
    public const string ProductPath = "/PackageData/GetProductPackageDataList";

    private readonly WebApplication app;

    private CatalogueServer(WebApplication app, string url) => (this.app, Url) = (app, url);

    /// <summary>The base URL, such as "http://127.0.0.1:5123", without a closing "/".</summary>
    public string Url { get; }

    /// <summary>Starts serving; port 0 takes any free one.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    /// <exception cref="ContentException">The folder holds no catalogue.</exception>
    public static Task<CatalogueServer> StartAsync(string serverFolder, int port = 0) =>
        StartAsync(serverFolder, port, listening: null);

    /// <summary>Starts serving on a socket that listens already, as <see cref="Listen"/> gives.</summary>
    /// <exception cref="ContentException">The folder holds no catalogue.</exception>
    public static Task<CatalogueServer> StartAsync(string serverFolder, Socket listening) =>
        StartAsync(serverFolder, ((IPEndPoint)listening.LocalEndPoint!).Port, listening);

    /// <summary>
    /// A socket on a free loopback port that takes connections at once. They wait in its queue until a server
    /// started on it answers, so its address can be handed out before the server is up.
    /// </summary>
    public static Socket Listen()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        socket.Listen();
        return socket;
    }

    /// <summary>The base URL of a server started on the socket.</summary>
    public static string UrlOf(Socket listening) =>
        string.Create(CultureInfo.InvariantCulture, $"http://{listening.LocalEndPoint}");

    private static async Task<CatalogueServer> StartAsync(string serverFolder, int port, Socket? listening)
    {
        var folder = Path.GetFullPath(serverFolder);
        ServerCatalogue.Load(folder);

        // Rooted in the server folder: the builder watches its content root for settings, and the working directory
        // can be as large as a home folder.
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = folder });
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        if (listening is not null)
        {
            // Kestrel takes the socket for the endpoint of its port, and closes it when it stops.
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listening);
        }
        var app = builder.Build();
        app.MapGet(MatrixPath, (HttpContext context) => Answer(folder, context, Matrix));
        app.MapGet(ProductPath, (HttpContext context) => Answer(folder, context, Product));
        app.UseStaticFiles(new StaticFileOptions
        {
            FileProvider = new PhysicalFileProvider(folder),
            ServeUnknownFileTypes = true,
            DefaultContentType = "application/octet-stream",
        });
        await app.StartAsync();

        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!
            .Addresses.First();
        return new CatalogueServer(app, address.TrimEnd('/'));
    }

    /// <summary>Serves until the process is interrupted.</summary>
    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync(CancellationToken.None);

    public async ValueTask DisposeAsync() => await app.DisposeAsync();

    private static IResult Answer(
        string folder, HttpContext context, Func<ServerModule, string, Func<ServerFile?, JsonArray>, JsonObject> entry)
    {
        var request = context.Request;
        var language = request.Query["Lang"].FirstOrDefault() is { Length: > 0 } asked ? asked : "en";
        var root = $"{request.Scheme}://{request.Host}/";
        JsonArray Urls(ServerFile? file) => file is null ? [] : new(new JsonObject { ["fileUrl"] = root + file.Path });

        var modules = new JsonArray([.. ServerCatalogue.Load(folder).Modules.Select(m => entry(m, language, Urls))]);
        var data = request.Path == MatrixPath
            ? new JsonObject { ["packageName"] = "lumora", ["subPackageData"] = modules }
            : new JsonObject { ["packageDataList"] = modules };
        var answer = new JsonObject { ["resultCode"] = 0, ["resultMessage"] = "", ["data"] = data };
        return Results.Text(answer.ToJsonString(), "application/json", Encoding.UTF8);
    }

    private static JsonObject Matrix(ServerModule module, string language, Func<ServerFile?, JsonArray> urls)
    {
        var pack = module.LanguageArchive(language);
        return new JsonObject
        {
            ["packageIdent"] = module.Id,
            ["packageScence"] = "",
            ["name"] = module.Name,
            ["coverUrl"] = module.Cover is { } cover ? urls(cover)[0]!["fileUrl"]!.GetValue<string>() : "",
            ["subPackageFileInfo"] = new JsonObject
            {
                ["subPackageVerCode"] = module.Version,
                ["minGEVerCode"] = module.LowestMainVersion,
                ["dimensionID"] = "3",
                ["fileMD5"] = module.Base.Md5,
                ["fileSize"] = module.Base.Size,
                ["fileUrlData"] = urls(module.Base),
                ["codeFileMD5"] = module.Code.Md5,
                ["codeFileSize"] = module.Code.Size,
                ["codeFileUrlData"] = urls(module.Code),
            },
            ["subPackageLangFileData"] = new JsonArray(Language(pack, language, urls)),
            ["subPackageAncillaryFileData"] = new JsonArray(),
        };
    }

    // This answer has no place for a code archive, so it offers the archive that holds base and code in one.
    private static JsonObject Product(ServerModule module, string language, Func<ServerFile?, JsonArray> urls) => new()
    {
        ["packageIdent"] = module.Id,
        ["packageScence"] = "",
        ["title"] = module.Name,
        ["appIconDefaultUrl"] = module.Cover is { } cover ? urls(cover)[0]!["fileUrl"]!.GetValue<string>() : "",
        ["fileData"] = new JsonObject
        {
            ["langFileInfo"] = Language(module.LanguageArchive(language), language, urls),
            ["packageFileInfo"] = new JsonObject
            {
                ["verID"] = VersionNumber(module.Version),
                ["dimensionID"] = "3",
                ["fileMD5"] = module.Whole.Md5,
                ["fileSize"] = module.Whole.Size,
                ["fileUrlData"] = urls(module.Whole),
            },
        },
    };

    // Keyed by the language asked for, even when the English archive stands in: a module is never current without it.
    private static JsonObject Language(ServerFile pack, string language, Func<ServerFile?, JsonArray> urls) => new()
    {
        ["lang"] = language,
        ["fileMD5"] = pack.Md5,
        ["fileSize"] = pack.Size,
        ["fileUrlData"] = urls(pack),
    };

    /// <summary>"4.2.3" as the product endpoint writes it: "40203".</summary>
    private static string VersionNumber(string version)
    {
        var parts = version.Split('.').Select(part => int.Parse(part, CultureInfo.InvariantCulture))
            .Concat([0, 0, 0]).Take(3).ToArray();
        return (parts[0] * 10000 + parts[1] * 100 + parts[2]).ToString(CultureInfo.InvariantCulture);
    }
}
