using Lumora.Framework.Assets;
using Lumora.Framework.Base.Security;
using Lumora.Framework.Launcher;
using Lumora.Modules.Configurations;
using Lumora.Union.QSA;

namespace Lumora.App;

/// <summary>The app's own configuration, read from the package on first use.</summary>
public static class AppConfig
{
    public const string ConfigFolder = "Q2dApp/Config/";

    private static CompositeConfiguration? composite;
    private static IConfiguration? application;
    private static AppJsonData? jsonData;

    /// <summary>Every key of the properties files, under the values set at run time.</summary>
    public static CompositeConfiguration config => composite ?? ReSet();

    /// <summary>The keys that start with "application.", without that prefix.</summary>
    public static IConfiguration App => application ??= config.Subset("application");

    /// <summary>The content of "application.json"; all defaults when it is absent or unreadable.</summary>
    public static AppJsonData JsonData => jsonData ??= JsonDecode("application.json")?.To<AppJsonData>() ?? new();

    /// <summary>Reads both properties files; a key of the platform's file wins.</summary>
    public static CompositeConfiguration LoadConfig()
    {
        var files = new CompositeConfiguration();
        files.AddConfiguration(new PropertiesConfiguration(ReadAllText("application.properties.txt")));
        files.AddConfiguration(new PropertiesConfiguration(ReadAllText("application.android.properties.txt")));
        return files;
    }

    /// <summary>Reads the properties files again, dropping run-time values, and takes the cipher keys.</summary>
    public static CompositeConfiguration ReSet()
    {
        var files = LoadConfig();
        CipherSettings.Current = new CipherSettings(files);
        composite = files;
        application = null;
        return composite;
    }

    /// <summary>The text of a configuration file; empty when the package has none of that name.</summary>
    public static string ReadAllText(string fileName, bool isStreamingAssets = true)
    {
        if (DevelopmentContent.IsOpen)
        {
            var source = Path.Join(DevelopmentContent.Folder, ModuleSource.ConfigFolderName, fileName);
            return File.Exists(source) ? File.ReadAllText(source) : "";
        }
        var path = ConfigFolder + fileName;
        return QuickStreamingAssetsLoader.FileExists(path) ? QuickStreamingAssetsLoader.ReadAllText(path) : "";
    }

    /// <summary>The value in a JSON configuration file, or null.</summary>
    /// <param name="savemode">Whether malformed text throws; otherwise it is logged.</param>
    public static LMJsonObject? JsonDecode(string fileName, LMJsonOptions? options = null, bool savemode = false)
    {
        var text = ReadAllText(fileName);
        return savemode ? LMJson.Deserialize(text, options) : LMJson.DeserializeSafeMode(text, options);
    }

    /// <summary>The record of "application.json".</summary>
    public sealed class AppJsonData
    {
        public Dictionary<string, string>? BUILD_IN_MODULE;

        /// <summary>Shows the frame-rate overlay.</summary>
        public bool DEBUG_MODULE;

        public bool ENABLED_DS_EVENT;
        public bool IS_RECOMMEND_APP;
    }
}
