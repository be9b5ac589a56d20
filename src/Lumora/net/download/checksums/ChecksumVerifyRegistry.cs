/*
 * Keeps one static table from names to parameterless constructors. Register checks a type and
 * stores its constructor, and GetVerifier invokes it on each call, so downloads do not share
 * digest state.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Lumora.DownLoad.Default;

/// <summary>Makes verifiers by the name that a download's options give, in any case.</summary>
public static class ChecksumVerifyRegistry
{
    private static readonly ConcurrentDictionary<string, ConstructorInfo> Registry =
        new(StringComparer.OrdinalIgnoreCase);

    public static void Register(
        string type,
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type verifierType,
        bool overwrite = false)
    {
        if (string.IsNullOrWhiteSpace(type))
        {
            throw new ArgumentNullException(nameof(type));
        }
        // Without overwrite a taken name throws, and "MD5" counts as taken once "md5" is
        // registered.
        if (!overwrite && Registry.ContainsKey(type))
        {
            throw new InvalidOperationException("已经有相同type的ChecksumVerifier");
        }
        if (!verifierType.IsAssignableTo(typeof(IChecksumVerifier)))
        {
            throw new NotSupportedException($"verifierType: {verifierType.FullName} 必须实现IChecksumVerifier才行");
        }
        // An abstract class may have a public constructor that cannot be invoked, so it is refused
        // here instead of failing later in GetVerifier.
        if (verifierType.IsAbstract || verifierType.GetConstructor(Type.EmptyTypes) is not { } constructor)
        {
            throw new NotSupportedException($"verifierType: {verifierType.FullName} 缺少一个公开无参的构造函数");
        }
        Registry[type] = constructor;
    }

    /// <summary>A fresh verifier, or null when the name is blank or not registered.</summary>
    public static IChecksumVerifier? GetVerifier(string? type) =>
        type is not null && Registry.TryGetValue(type, out var constructor)
            ? (IChecksumVerifier)constructor.Invoke(null)
            : null;

    /// <summary>
    /// Removes the built-in names as well; GetVerifier answers null for them until they are
    /// registered again.
    /// </summary>
    public static void Purge() => Registry.Clear();
}
