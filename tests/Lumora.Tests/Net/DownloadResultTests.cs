/*
 * Checks how a finished download's raw result turns into a string, bytes, a texture or audio,
 * using a handle whose result is set by its constructor.
 */
using Lumora.DownLoad;
using Lumora.DownLoad.Default;
using Omnir;

namespace Lumora.Tests.Net;

public sealed class DownloadResultTests
{
    [Fact]
    public void Converts_a_result_in_memory_where_that_makes_sense()
    {
        using var rig = new DownloadRig();
        var picture = new Finished(new Texture2D(3, 2).EncodeToPng());

        Assert.Equal("é", new Finished("é"u8.ToArray()).ResultString());
        Assert.Equal("é"u8.ToArray(), new Finished("é").ResultBytes());
        Assert.Equal(3, picture.ResultTexture()?.Width);
        // Bytes that are no picture yield null, as a null result does for audio, while asking for
        // audio from picture bytes throws.
        Assert.Null(new Finished("no picture"u8.ToArray()).ResultTexture());
        Assert.Null(new Finished(null).ResultAudio());
        Assert.Equal("ResultRaw", Assert.Throws<NotSupportedException>(picture.ResultAudio).Message);
        Assert.Null(rig.Engine.Await(DL.GetAudioAsync("http://127.0.0.1/no-manager-is-installed")));
    }

    private sealed class Finished(object? result) : ComplexDownloadDetail("", "", null), DL.IDownloadDetailResult
    {
        public object? ResultRaw => result;
    }
}
