using System.Security.Cryptography;

namespace Lumora.DownLoad.Default;

/// <summary>The "md5" verifier: 32 hexadecimal digits.</summary>
public sealed class ChecksumVerifierMD5() : HashChecksumVerifier(HashAlgorithmName.MD5);
