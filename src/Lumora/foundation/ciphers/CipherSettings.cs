using System.Text;
using Lumora.Modules.Configurations;
using Lumora.Prefs;

namespace Lumora.Framework.Base.Security;

/// <summary>The keys of the preference files and script stores. The packer and the app must use the same.</summary>
public sealed class CipherSettings
{
    private readonly IConfiguration security;

    /// <summary>Takes the keys from a configuration's "security" subset; an absent one has its default.</summary>
    /// <exception cref="ArgumentException">The preference key or IV has a length that AES does not take.</exception>
    public CipherSettings(IConfiguration configuration)
    {
        security = configuration.Subset("security");
        DefaultEncryptor.CheckSizes(Encoding.UTF8.GetBytes(PreferencesKey), Encoding.UTF8.GetBytes(PreferencesIV));
    }

    /// <summary>The keys in use; set them before the first store is opened.</summary>
    public static CipherSettings Current { get; set; } = new(new MemoryConfiguration());

    public string PreferencesKey => security.GetString("preferencesKey", "Zc4uLp7sGd2jNf9x");

    public string PreferencesIV => security.GetString("preferencesIV", "Rk8eHw3nTq6vBa1y");

    public string XxteaKey => security.GetString("xxteaKey", "kolb");

    public string LowLevelKey => security.GetString("lowLevelKey", "q7VdM2xKe9TbWs4LhY6cRn3JfA8gUp5Z");
}
