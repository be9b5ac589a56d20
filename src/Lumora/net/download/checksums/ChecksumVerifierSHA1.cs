using System.Security.Cryptography;

namespace Lumora.DownLoad.Default;

/// <summary>The "sha1" verifier: 40 hexadecimal digits.</summary>
public sealed class ChecksumVerifierSHA1() : HashChecksumVerifier(HashAlgorithmName.SHA1);
