namespace Lumora.Modules.SubAppSys;

/// <summary>The host's list of child packages: the downloaded modules it shows and manages.</summary>
public class StorageData
{
    public StorageInfo[] storageInfos = [];

    /// <summary>The first record of a module, or null.</summary>
    public StorageInfo? GetStorageInfo(string? id) => Array.Find(storageInfos, info => info.id == id);

    /// <summary>Replaces the first record of the same module in place, or appends the record.</summary>
    public void AddStorageInfo(StorageInfo info)
    {
        var index = Array.FindIndex(storageInfos, existing => existing.id == info.id);
        if (index >= 0)
        {
            storageInfos[index] = info;
        }
        else
        {
            storageInfos = [.. storageInfos, info];
        }
    }

    /// <summary>Appends a piece after a separator, unless it is one of the pieces already.</summary>
    public static string JionPath(string str1, string str2, string separator) =>
        str1.Split(separator).Contains(str2) ? str1 : str1 + separator + str2;

    /// <summary>One child package; every field is text.</summary>
    public class StorageInfo
    {
        public string id = "";
        public string name = "";

        /// <summary>The last entry, in UTC seconds since 1970; "0" while a download runs.</summary>
        public string timestamp = "";
        public string iconPath = "";

        /// <summary>The module's folders, joined with "|".</summary>
        public string subpkgPath = "";

        /// <summary>The folders of the module's sounds, joined with "|".</summary>
        public string subsoundPath = "";

        /// <summary>The record that this one belongs to.</summary>
        public string parent = "";

        /// <summary>"1" open, "0" closed.</summary>
        public string isOpen = "";

        /// <summary>Takes every field that the other record sets; the id never changes.</summary>
        public void Merge(StorageInfo info)
        {
            name = Taken(info.name, name);
            iconPath = Taken(info.iconPath, iconPath);
            subpkgPath = Joined(subpkgPath, info.subpkgPath);
            subsoundPath = Joined(subsoundPath, info.subsoundPath);
            isOpen = Taken(info.isOpen, isOpen);
            if (string.IsNullOrEmpty(info.parent))
            {
                timestamp = Taken(info.timestamp, timestamp);
            }
            parent = Taken(info.parent, parent);
        }

        internal static string Joined(string own, string incoming) =>
            string.IsNullOrEmpty(incoming) ? own
            : string.IsNullOrEmpty(own) ? incoming
            : JionPath(own, incoming, "|");

        private static string Taken(string incoming, string own) => string.IsNullOrEmpty(incoming) ? own : incoming;
    }
}
