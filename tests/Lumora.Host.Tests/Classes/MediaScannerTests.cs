/*
 * Scans files through the class that HostBridge finds by its Android name, and checks which of
 * them end up in the folder set as PicturesFolder.
 */
using Omnir;

namespace Lumora.Host.Tests;

public sealed class MediaScannerTests
{
    [Fact]
    public void A_scanned_picture_is_copied_to_the_pictures_folder_beside_others_of_its_name()
    {
        using var folder = new Lumora.Testing.TemporaryFolder();
        var pictures = Path.Join(folder.Path, "Pictures");
        using var named = new HostRig(new HostOptions { PicturesFolder = pictures });
        var saved = Path.Join(named.Folder.Path, "paint.png");
        File.WriteAllBytes(saved, [1, 2, 3]);
        var scanner = HostBridge.FindClass("android.media.MediaScannerConnection")!;

        // The cast passes the array as one argument, where a bare string array could be taken for
        // the argument list itself. The second scan of the same path must add "paint (2).png"
        // rather than overwrite the first copy.
        scanner.Call("scanFile", (object)new[] { saved });
        scanner.Call("scanFile", (object)new[] { saved });
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Path.Join(pictures, "paint.png")));
        Assert.True(File.Exists(Path.Join(pictures, "paint (2).png")));

        var notPicture = Path.Join(named.Folder.Path, "notes.txt");
        File.WriteAllText(notPicture, "secret");
        Assert.Throws<ArgumentException>(() => scanner.Call("scanFile", (object)new[] { notPicture }));
        Assert.Throws<FileNotFoundException>(
            () => scanner.Call("scanFile", (object)new[] { Path.Join(named.Folder.Path, "gone.jpg") }));
        // Still the two copies from above: neither rejected scan added a file.
        Assert.Equal(2, Directory.GetFiles(pictures).Length);
    }
}
