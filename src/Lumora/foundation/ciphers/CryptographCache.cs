/*
 * Hands out shared cipher objects by ESecurity value, building each on first request through
 * Create and keeping the result, null included, for later calls.
 */
using System.Collections.Concurrent;

namespace Lumora.Framework.Base.Security.Cryptography;

/// <summary>One encryptor and one decryptor for each kind of protection; null for a kind without a cipher.</summary>
public static class CryptographCache
{
    private static readonly ConcurrentDictionary<ESecurity, IEncryptor?> Encryptors = new();
    private static readonly ConcurrentDictionary<ESecurity, IDecryptor?> Decryptors = new();

    /// <summary>
    /// Racing first calls may each run Create, but GetOrAdd stores one result and returns that one
    /// to all of them.
    /// </summary>
    public static IEncryptor? GetEncryptor(ESecurity algorithm) => Encryptors.GetOrAdd(algorithm, Create<IEncryptor>);

    public static IDecryptor? GetDecryptor(ESecurity algorithm) => Decryptors.GetOrAdd(algorithm, Create<IDecryptor>);

    private static T? Create<T>(ESecurity algorithm)
        where T : class => algorithm switch
        {
            ESecurity.LowLevel => new LowLevelCryptograph() as T,
            ESecurity.XXtea => new XxteaCryptograph() as T,
            _ => null,
        };
}
