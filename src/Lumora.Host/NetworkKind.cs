namespace Lumora.Host;

/// <summary>The connection that the host says the device has.</summary>
public enum NetworkKind
{
    Wifi,
    Mobile,
    None,
}
