namespace Lumora.DownLoad.Default;

/// <summary>The kinds of result that a download into memory can have.</summary>
public enum DLType
{
    Bytes,
    String,
    Texture,
    Audio,
}
