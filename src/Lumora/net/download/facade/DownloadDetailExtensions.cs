using System.Text;
using Omnir;

namespace Lumora.DownLoad;

/// <summary>Reads the result of a download into memory as the kind that the caller expects.</summary>
public static class DownloadDetailExtensions
{
    public static byte[]? ResultBytes(this DL.IDownloadDetailResult dd) =>
        dd.ResultRaw is string text ? Encoding.UTF8.GetBytes(text) : ResultAs<byte[]>(dd);

    public static string? ResultString(this DL.IDownloadDetailResult dd) =>
        dd.ResultRaw is byte[] bytes ? Encoding.UTF8.GetString(bytes) : ResultAs<string>(dd);

    /// <summary>The result as a texture; null when its bytes are no picture.</summary>
    /// <param name="nonReadable">Has no effect: the engine keeps the pixels of every texture.</param>
    public static Texture2D? ResultTexture(this DL.IDownloadDetailResult dd, bool nonReadable = false) =>
        dd.ResultRaw is byte[] bytes ? DecodeTexture(bytes) : ResultAs<Texture2D>(dd);

    public static AudioClip? ResultAudio(this DL.IDownloadDetailResult dd) => ResultAs<AudioClip>(dd);

    internal static Texture2D? DecodeTexture(byte[] bytes)
    {
        var texture = new Texture2D(1, 1);
        if (texture.LoadImage(bytes))
        {
            return texture;
        }
        EngineObject.Destroy(texture);
        return null;
    }

    private static T? ResultAs<T>(DL.IDownloadDetailResult dd) where T : class =>
        dd.ResultRaw is T or null ? (T?)dd.ResultRaw : throw new NotSupportedException(nameof(dd.ResultRaw));
}
