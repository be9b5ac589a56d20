using Lumora.Framework.Base.Security.Cryptography;
using Omnir.Lua;

namespace Lumora.Framework.Scripting.Loaders;

/// <summary>Deciphers what another loader finds.</summary>
public class DecodableLoader(LuaLoader loader, IDecryptor decryptor) : LoaderBase
{
    protected override byte[]? OnLoad(ref string name) => loader(ref name) is { } data ? decryptor.Decrypt(data) : null;
}
