/*
 * Downloads from loopback servers that drop, stall, lie about ranges or change the file, and
 * checks the error reported and what remains on disk. Many tests begin with Interrupted, which
 * leaves a partial download behind and returns a server that has become sound; a test then swaps
 * in a faulty handler or damages a file. The usual proof is a second download without a checksum:
 * it must yield the exact content, which it could not if a wrong byte had been kept for resuming.
 */
using Lumora.DownLoad;
using Lumora.Testing;
using static Lumora.DownLoad.DL.ErrorType;
using static Lumora.Tests.Net.DownloadRig;

namespace Lumora.Tests.Net;

/// <summary>Mostly without checksums: the engine itself must keep wrong bytes out of the file.</summary>
public sealed class MisbehavingServerTests
{
    private const int Size = 10000;

    private static readonly byte[] Content = Bytes(Size);
    private static readonly byte[] Other = Bytes(Size, seed: 2);

    /// <summary>
    /// The key completes the test's name. "is of another version" overwrites the request's own
    /// If-Range with the new tag, so that the server finds the two equal and sends a 206 instead of
    /// the whole file.
    /// </summary>
    private static readonly Dictionary<string, Func<Exchange, Task>> BadAnswers = new()
    {
        ["starts too early"] = get => Partial(get, Content, 0, get.Range!.Value.Last),
        ["announces too much"] = get => Partial(get, [.. Content, .. Other], get.Range!.Value.First, Size + 10),
        ["is of a longer file"] = get => get.Serve([.. Other, .. Other]),
        ["is of another version"] = get => get.Serve(Other, get.Headers["If-Range"] = "\"two\""),
        ["sends more than it announces"] = async get =>
        {
            var (first, last) = get.Range!.Value;
            // Without a Content-Length the body runs until the connection closes, so the surplus
            // can reach the client.
            await get.SendHead(206, $"Content-Range: bytes {first}-{last}/{Size}");
            await get.Send(Other.AsMemory(first..(last + 1)));
            // The pause lets the announced bytes arrive apart from the surplus.
            await Task.Delay(50);
            await get.Send(Other);
        },
    };

    public static MatrixTheoryData<string, int> BadAnswerCases => new(BadAnswers.Keys, [1, 4]);

    /// <summary>
    /// Three sections of 10000 bytes are 3334, 3334 and 3332 long. Each had received 2000, so the
    /// second, which starts at 3334, goes on at 5334.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "bytes=2000-9999" })]
    [InlineData(3, new[] { "bytes=2000-3333", "bytes=5334-6667", "bytes=8668-9999" })]
    public void Resumes_from_the_last_byte_after_a_dropped_connection(int sections, string[] ranges)
    {
        using var rig = new DownloadRig();
        using var server = Interrupted(rig, sections);
        var earlier = server.Requests.Count;

        // Five sections are asked for after an attempt with three, yet the ranges must follow the
        // three already on disk.
        rig.AssertDownloads(Content, server.Url(), Verified(Content, sections == 1 ? 1 : 5));

        var gets = server.Requests.Skip(earlier).Where(request => !request.IsHead).ToList();
        Assert.Equal(ranges, gets.Select(get => get.Headers["Range"]).Order());
        Assert.All(gets, get => Assert.Equal("\"one\"", get.Headers["If-Range"]));
    }

    [Theory]
    [MemberData(nameof(BadAnswerCases))]
    public void Writes_nothing_of_a_ranged_answer_that(string fault, int sections)
    {
        using var rig = new DownloadRig();
        using var server = Interrupted(rig, sections);
        server.Handler = SoundHead(BadAnswers[fault]);

        // No checksum is given, so the fault has to be noticed from the answer itself.
        var detail = rig.Download(server.Url(), Unverified(sections));

        Assert.Equal((HttpError, 206), (KindOf(detail), detail.HttpCode));
        server.Handler = exchange => exchange.Serve(Content);
        rig.AssertDownloads(Content, server.Url(), Unverified(sections));
    }

    [Fact]
    public void Starts_over_when_a_range_is_answered_with_the_whole_of_a_new_file()
    {
        using var rig = new DownloadRig();
        using var server = Interrupted(rig, sections: 1);
        server.Handler = SoundHead(get => get.Serve(Other, "\"two\""));

        rig.AssertDownloads(Other, server.Url(), Verified(Other));

        // A single section can begin again with a 200, but four sections cannot each take the
        // whole file, so the same answer is an error.
        var sectioned = rig.Download(server.Url(), Unverified(4));
        Assert.Equal((HttpError, 200), (KindOf(sectioned), sectioned.HttpCode));
    }

    /// <summary>
    /// HEAD announces 10000 bytes while GET sends 500 or 10001; when unannounced, the length shows
    /// once the connection closes.
    /// </summary>
    [Theory]
    [InlineData(500, true)]
    [InlineData(500, false)]
    [InlineData(Size + 1, true)]
    [InlineData(Size + 1, false)]
    public void Never_resumes_from_a_page_of_the_wrong_length(int length, bool announced)
    {
        using var rig = new DownloadRig();
        using var server = new LoopbackServer(SoundHead(async get =>
        {
            await get.SendHead(200, announced ? [$"Content-Length: {length}"] : []);
            await get.Send(Bytes(length, seed: 3));
        }));

        Assert.Equal("[InternalError] 下载的文件不完整", rig.Download(server.Url()).Exception?.Message);

        server.Handler = exchange => exchange.Serve(Content);
        rig.AssertDownloads(Content, server.Url());
    }

    [Theory]
    [InlineData("probe", 1)]
    [InlineData("headers", 1)]
    [InlineData("body", 1)]
    [InlineData("body", 4)]
    public void Times_out_when_the_server_stalls_in_the(string stage, int sections)
    {
        using var rig = new DownloadRig();
        using var server = new LoopbackServer(async exchange =>
        {
            // Stage "probe" stalls the HEAD itself, "headers" answers HEAD but not GET, and "body"
            // stalls after 100 bytes.
            if (stage == "body" || (stage == "headers" && exchange.IsHead))
            {
                await exchange.Serve(Content, atMost: 100);
            }
            await exchange.Stall();
        });

        var detail = rig.Download(server.Url(), new(sections) { RequestTimeout = 0.3f });

        Assert.Equal("[Timeout] 请求超时", detail.Exception?.Message);
    }

    [Fact]
    public void Downloads_a_file_of_unknown_length_only_when_its_end_arrives()
    {
        using var rig = new DownloadRig();
        // The closing chunk of length zero is missing, so the end of the connection must not pass
        // for the end of the file. The handler reads this variable when it runs, so adding the
        // chunk below completes the next answer.
        var chunks = "5\r\nhello\r\n"u8.ToArray();
        using var server = new LoopbackServer(async exchange =>
        {
            await exchange.SendHead(200, "Transfer-Encoding: chunked");
            await exchange.Send(exchange.IsHead ? [] : chunks);
        });

        Assert.Equal(InternalError, KindOf(rig.Download(server.Url())));
        chunks = [.. chunks, .. "0\r\n\r\n"u8];
        rig.AssertDownloads("hello"u8.ToArray(), server.Url());
    }

    [Fact]
    public void Names_the_kind_of_each_refusal_and_touches_no_file()
    {
        using var rig = new DownloadRig();
        using var server = new LoopbackServer(exchange => exchange.Answer(exchange.Target == "/gone" ? 404 : 200, "x"));
        using var untrusted = new LoopbackServer(exchange => exchange.Serve(Content), selfSigned: true);
        (string Url, DL.ComplexDownloadOptions Options, DL.ErrorType Kind, int Code)[] cases =
        [
            (server.Url("gone"), new(), HttpError, 404),
            (server.Url(), new(resumable: true), OptionNotSupported, 0),
            (server.Url(), Unverified(2), OptionNotSupported, 0),
            ($"http://127.0.0.1:{ServerProcess.UnusedPort()}/", new(), NetworkError, 0),
            (untrusted.Url(), new(), NetworkError, 0),
            ("no url", new(), InternalError, 0),
        ];

        foreach (var (url, options, kind, code) in cases)
        {
            var detail = rig.Download(url, options);
            // The url stands on both sides so that a failing comparison names its case.
            Assert.Equal((url, kind, code, 0f), (url, KindOf(detail), detail.HttpCode, detail.Progress));
        }
        Assert.Empty(rig.Files);
    }

    /// <summary>
    /// An unregistered type ends in the same error as a wrong digest.
    /// </summary>
    [Theory]
    [InlineData("md5", 1)]
    [InlineData("crc32", 4)]
    [InlineData("unregistered", 1)]
    public void Reports_a_wrong_checksum_and_leaves_nothing_to_resume_from(string type, int sections)
    {
        using var rig = new DownloadRig();
        using var server = new LoopbackServer(exchange => exchange.Serve(Content));

        var detail = rig.Download(server.Url(), new(type, "0123", false, sections));

        Assert.Equal("[ChecksumMismatch] 校验码验证失败", detail.Exception?.Message);
        Assert.Equal(["a.zip"], rig.Files);
    }

    [Theory]
    [InlineData("a.zip", 1)]
    [InlineData("a.zip.2", 4)]
    public void Reports_a_full_disk(string file, int sections)
    {
        using var rig = new DownloadRig();
        using var server = Interrupted(rig, sections);
        File.Delete(Path.Combine(rig.Folder, file));
        // On Linux, writes to /dev/full fail for lack of space.
        File.CreateSymbolicLink(Path.Combine(rig.Folder, file), "/dev/full");

        Assert.Equal(StorageIOError, KindOf(rig.Download(server.Url(), Verified(Content, sections))));
    }

    [Fact]
    public void Keeps_the_sections_when_they_cannot_be_joined()
    {
        using var rig = new DownloadRig();
        using var server = new LoopbackServer(exchange => exchange.Serve(Content));
        // A directory in the target's place makes the joining fail after the sections have
        // arrived.
        Directory.CreateDirectory(rig.Target);

        Assert.Equal(StorageIOError, KindOf(rig.Download(server.Url(), Unverified(4))));

        Directory.Delete(rig.Target);
        // With GETs refused, the content can come from the kept sections alone.
        server.Handler = SoundHead(get => get.Answer(500));
        rig.AssertDownloads(Content, server.Url(), Verified(Content, 4));
    }

    /// <summary>
    /// The text overwrites the file at the offset; at Size it lies beyond the 2000 bytes received
    /// and makes the file longer than the data it may hold.
    /// </summary>
    [Theory]
    [InlineData(1, "a.zip.head", 0, "garbage")]
    [InlineData(1, "a.zip", Size, "longer than the file")]
    [InlineData(4, "a.zip.head", 0, "0")]
    [InlineData(4, "a.zip.head", 0, "2000000000\n10000\n\"one\"\n")]
    [InlineData(4, "a.zip.1", 0, "ZIP")]
    [InlineData(4, "a.zip.1", 3, "start")]
    [InlineData(4, "a.zip.1", 21, "tag")]
    [InlineData(4, "a.zip.1", Size, "longer than the section")]
    public void Fetches_again_what_a_damaged_resume_file_held(int sections, string file, int offset, string damage)
    {
        using var rig = new DownloadRig();
        using var server = Interrupted(rig, sections);
        // Opening fails if the interrupted attempt left no such file, and the handle is closed
        // before the download begins.
        using (var handle = File.OpenHandle(Path.Combine(rig.Folder, file), access: FileAccess.Write))
        {
            RandomAccess.Write(handle, System.Text.Encoding.UTF8.GetBytes(damage), offset);
        }

        rig.AssertDownloads(Content, server.Url(), Unverified(sections));
    }

    [Fact]
    public void Does_not_take_an_older_target_for_the_data_of_a_sectioned_transfer()
    {
        using var rig = new DownloadRig();
        // These 3000 bytes belong to another file; a one-section resume that went by the target's
        // length would keep them.
        File.WriteAllBytes(rig.Target, Other[..3000]);
        using var server = Interrupted(rig, sections: 4);

        rig.AssertDownloads(Content, server.Url(), Unverified(1));
    }

    /// <summary>A sound server, after an attempt in which every connection dropped at 2000 bytes.</summary>
    private static LoopbackServer Interrupted(DownloadRig rig, int sections)
    {
        // The caller disposes the server, whose request list still holds this first attempt.
        var server = new LoopbackServer(exchange => exchange.Serve(Content, atMost: 2000));
        Assert.Equal(InternalError, KindOf(rig.Download(server.Url(), Unverified(sections))));
        server.Handler = exchange => exchange.Serve(Content);
        return server;
    }

    /// <summary>
    /// HEAD gets a sound answer, so the fault first shows in the answer to GET.
    /// </summary>
    private static Func<Exchange, Task> SoundHead(Func<Exchange, Task> get) =>
        exchange => exchange.IsHead ? exchange.Serve(Content) : get(exchange);

    private static async Task Partial(Exchange get, byte[] file, int first, int last)
    {
        // The total is left open as *, so the client can judge by start, end and length alone;
        // last is inclusive, hence the + 1.
        await get.SendHead(206, $"Content-Range: bytes {first}-{last}/*", $"Content-Length: {last - first + 1}");
        await get.Send(file.AsMemory(first..(last + 1)));
    }
}
