namespace Omnir;

/// <summary>Owns a texture or program on the device, and frees it even when its holder is merely forgotten.</summary>
internal sealed class DeviceObject(DeviceResources owner, int handle, bool isProgram) : IDisposable
{
    ~DeviceObject() => owner.Discard(handle, isProgram);

    public DeviceResources Owner => owner;

    public int Handle => handle;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        owner.Discard(handle, isProgram);
    }
}
