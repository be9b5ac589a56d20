/*
 * Registers handlers that work out their answers when a request comes, from the host's options and
 * the machine.
 */
using Lumora.Host.Protocol;
using Omnir;

namespace Lumora.Host.Services;

/// <summary>Tells the framework about the device: its network, storage, memory and screen.</summary>
internal sealed class DeviceService(HostOptions options) : IHostService
{
    private const int LowMemoryInMebibytes = 2048;

    public void Register(ProtocolRouter router)
    {
        router.Answer("util/getNetworkType", _ => options.Network switch
        {
            NetworkKind.Wifi => "WIFI",
            NetworkKind.Mobile => "4G",
            _ => "无网络",
        });
        router.Answer("util/getSDAvailableSizeByte", _ => Machine.FreeBytes(Application.PersistentDataPath));
        // The limit is inclusive: a machine with exactly 2048 MiB is told to save memory, one with
        // 2049 is not.
        router.Answer("util/needLimitMemoryUsage", _ => Machine.MemoryInMebibytes <= LowMemoryInMebibytes);
        router.Answer("util/getNotchSize", _ => 0);
    }
}
