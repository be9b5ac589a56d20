using Lumora.Host.Classes;

namespace Lumora.Host.Text;

/// <summary>The host's class that draws text for the framework.</summary>
internal static class NativeText
{
    public const string ClassName = "com.orvell.lumora.omnir.lib.OmnirNativeText";

    public static HostClass Create()
    {
        var instance = new HostClass(ClassName)
            .With("getTextureDataForText", (string? text, string request) => ToSigned(TextPicture.Render(text, request)))
            // Every picture is made afresh and handed over whole: there is nothing kept to release.
            .With("releaseTextureData", () => { });
        return new HostClass(ClassName).With("getInstance", () => instance);
    }

    // The framework's side reads the bytes as the host's platform hands them over: signed.
    private static sbyte[] ToSigned(byte[] bytes) => (sbyte[])(Array)bytes;
}
