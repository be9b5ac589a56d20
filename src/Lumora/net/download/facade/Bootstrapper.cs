/*
 * Installs the statistics and the two managers, then registers three checksum types. Registration
 * does not overwrite, so a second Execute throws at "md5" unless the registry was purged in
 * between.
 */
using Lumora.App.Util;
using Lumora.DownLoad.Default;

namespace Lumora.DownLoad;

/// <summary>Installs the download engine behind <see cref="DL"/>; registered at launch as "DL".</summary>
public sealed class Bootstrapper : IBootstrapper
{
    public void Execute()
    {
        DL.SetInstance(DownloadStatistics.Ins);
        DL.SetInstance(new DownloadManagerComplex());
        DL.SetInstance(new DownloadManagerQueue());
        ChecksumVerifyRegistry.Register("md5", typeof(ChecksumVerifierMD5));
        ChecksumVerifyRegistry.Register("sha1", typeof(ChecksumVerifierSHA1));
        ChecksumVerifyRegistry.Register("crc32", typeof(ChecksumVerifierCRC32));
    }
}
