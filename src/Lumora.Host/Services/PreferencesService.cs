using Lumora.Host.Protocol;
using Lumora.Host.Storage;

namespace Lumora.Host.Services;

/// <summary>The texts that the framework asks the host to keep.</summary>
internal sealed class PreferencesService(KeyValueFile preferences) : IHostService
{
    public void Register(ProtocolRouter router)
    {
        router.Answer("base/getSharedPreferences", request => preferences[request.Text("key")] ?? "");
        router.Accept(
            "base/setSharedPreferences", request => preferences[request.Text("key")] = request.OptionalText("value"));
    }
}
