using System.Globalization;

namespace Lumora.Host;

/// <summary>What the desktop host reports in place of a phone's own facts, and what it has the app run.</summary>
public sealed record HostOptions
{
    /// <summary>The language of the user's locale, in the app's codes.</summary>
    public static string LocaleLanguage => Machine.LanguageOf(CultureInfo.CurrentUICulture.Name);

    /// <summary>A language code such as "en", "zh" or "zht".</summary>
    public string Language { get; init; } = LocaleLanguage;

    public NetworkKind Network { get; init; } = NetworkKind.Wifi;

    /// <summary>
    /// The base URL of the catalogue server, asked for only when the app first needs it; null, or a null answer, when
    /// there is none.
    /// </summary>
    public Func<string?>? ServerUrl { get; init; }

    /// <summary>A module folder to run in place of the app's main module.</summary>
    public string? SubPackage { get; init; }

    /// <summary>Where saved pictures are offered to the user; null for the user's own pictures folder.</summary>
    public string? PicturesFolder { get; init; }

    /// <summary>The file that records the traffic between host and framework.</summary>
    public string? TraceFile { get; init; }
}
