using System.Collections.Concurrent;

namespace Lumora.DownLoad.Default;

/// <summary>Makes verifiers by the name that a download's options give, in any case.</summary>
public static class ChecksumVerifyRegistry
{
    private static readonly ConcurrentDictionary<string, Type> Registry = new(StringComparer.OrdinalIgnoreCase);

    public static void Register(string type, Type verifierType, bool overwrite = false)
    {
        if (string.IsNullOrWhiteSpace(type))
        {
            throw new ArgumentNullException(nameof(type));
        }
        if (!overwrite && Registry.ContainsKey(type))
        {
            throw new InvalidOperationException("已经有相同type的ChecksumVerifier");
        }
        if (!verifierType.IsAssignableTo(typeof(IChecksumVerifier)))
        {
            throw new NotSupportedException($"verifierType: {verifierType.FullName} 必须实现IChecksumVerifier才行");
        }
        if (verifierType.IsAbstract || verifierType.GetConstructor(Type.EmptyTypes) is null)
        {
            throw new NotSupportedException($"verifierType: {verifierType.FullName} 缺少一个公开无参的构造函数");
        }
        Registry[type] = verifierType;
    }

    /// <summary>A fresh verifier, or null when the name is blank or not registered.</summary>
    public static IChecksumVerifier? GetVerifier(string? type) =>
        type is not null && Registry.TryGetValue(type, out var verifierType)
            ? (IChecksumVerifier?)Activator.CreateInstance(verifierType)
            : null;

    public static void Purge() => Registry.Clear();
}
