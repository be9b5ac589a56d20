/*
 * Declares the options of the play command and turns a parsed command line into the settings that
 * the player runs with. Custom parsers and validators judge the text of single options and record
 * errors; the action then reads all values at once, fills in defaults and hands the result to the
 * player. Finding the pack or checking a development folder belongs to that second step, so it
 * happens only when the action runs, and its failures are exceptions rather than parse errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Lumora.Framework.Assets;
using Lumora.Host;
using Lumora.Packer;
using Omnir;

namespace Lumora.Cli;

/// <summary>The command line of "lumora play".</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<string> package = new("--package")
    {
        Description = "The OUT folder of a pack. The default is content/, packed again if it has changed.",
        HelpName = "DIR",
    };

    private readonly Option<string> data = new("--data")
    {
        Description = "The folder that holds persistent/ and cache/. The default is the user's XDG folders.",
        HelpName = "DIR",
    };

    /// <summary>
    /// Nullable, so that an option left out can be told from a given size; Read then puts in the
    /// screen's default.
    /// </summary>
    private readonly Option<(int Width, int Height)?> size = new("--size")
    {
        Description = $"The screen's size in pixels. The default is {Screen.DefaultWidth}x{Screen.DefaultHeight}.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<bool> headless = new("--headless")
    {
        Description = "Open no window or sound device, and draw off screen.",
    };

    private readonly Option<bool> uncapped = new("--uncapped") { Description = "Run frames as fast as they go." };

    private readonly Option<int?> frames = new("--frames")
    {
        Description = "Quit after this many frames.",
        HelpName = "N",
        CustomParser = ParseFrames,
    };

    private readonly Option<string> screenshot = new("--screenshot")
    {
        Description = "Save the last frame as a PNG.",
        HelpName = "FILE",
    };

    private readonly Option<string> subpackage = new("--subpackage")
    {
        Description = "Run this packed module folder in place of the app's main module.",
        HelpName = "DIR",
    };

    private readonly Option<string> dev = new("--dev")
    {
        Description = "Run an unpacked content folder as it is, so that edited scripts run without packing.",
        HelpName = "DIR",
    };

    /// <summary>
    /// Null when left out, which makes Read ask for the locale's language.
    /// </summary>
    private readonly Option<string?> language = new("--language")
    {
        Description = "The language that the host reports. The default is the locale's.",
        HelpName = "CODE",
        CustomParser = ParseLanguage,
    };

    /// <summary>
    /// Not nullable, so leaving it out gives the default value of NetworkKind.
    /// </summary>
    private readonly Option<NetworkKind> network = new("--network")
    {
        Description = "The connection that the host reports. The default is wifi.",
        HelpName = "wifi|4g|none",
        CustomParser = ParseNetwork,
    };

    /// <summary>
    /// Null when left out, and then Read passes no server address to the host.
    /// </summary>
    private readonly Option<Uri?> server = new("--server")
    {
        Description = "The catalogue server. The default is the package's server folder, served in this process.",
        HelpName = "URL",
        CustomParser = ParseServer,
    };

    private readonly Option<bool> debug = new("--debug") { Description = "Have the host report a debug build." };

    private readonly Option<string> trace = new("--trace")
    {
        Description = "Record the host's traffic, one JSON object a line.",
        HelpName = "FILE",
    };

    public PlayCommand() : base("play", "Run the app.")
    {
        Option[] options =
        [
            package, data, server, subpackage, dev, language, network, size, debug, headless, uncapped, frames,
            screenshot, trace,
        ];
        foreach (var option in options)
        {
            Options.Add(option);
        }
        // Only the options that name a file or folder get this check; the server address has its
        // own parser.
        foreach (var path in (Option[])[package, data, subpackage, dev, screenshot, trace])
        {
            path.Validators.Add(RequirePath);
        }
        // Reading happens inside the action, so building the command, or showing its help, touches
        // no files.
        SetAction(parsed => Player.Play(Read(parsed)));
    }

    /// <summary>
    /// Checks the folder and returns its absolute path. The cheap test for Config comes first, so
    /// that a wrong folder gets a message that names the option instead of a fault from the content
    /// check.
    /// </summary>
    private static string DevelopmentFolderOf(string folder)
    {
        if (!Directory.Exists(Path.Join(folder, ModuleSource.ConfigFolderName)))
        {
            throw new ContentException(
                $"\"{folder}\" is not a content folder: it has no Config folder. Give --dev the content folder.");
        }

        // What a pack would refuse leaves the app blank or half-working, with the fault far from its cause. A script's
        // error is left to Lua, which names its file and line once it runs, and the app goes on.
        ContentPacker.Check(folder, withScripts: false);
        return Path.GetFullPath(folder);
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // The text must split into exactly two parts at a lower-case x, so "1280x720x2" and
        // "1280X720" are refused. A part that is not a whole number above 0 counts as null, which
        // fails the comparison with the largest size, so the same message covers malformed, zero
        // and oversized values.
        if (argument.Tokens[0].Value.Split('x') is [var across, var up]
            && Count(across) is <= Texture.MaxSize and { } width
            && Count(up) is <= Texture.MaxSize and { } height)
        {
            return (width, height);
        }
        argument.AddError($"--size takes a width and a height from 1 to {Texture.MaxSize}, as in 1280x720.");
        return null;
    }

    private static Uri? ParseServer(ArgumentResult argument)
    {
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
        {
            return url;
        }
        argument.AddError("--server takes an HTTP address, as in http://127.0.0.1:8080.");
        return null;
    }

    private static int? ParseFrames(ArgumentResult argument)
    {
        // Null stands for every kind of bad number, so a single test covers "0", "-3" and "ten".
        var count = Count(argument.Tokens[0].Value);
        if (count is null)
        {
            argument.AddError("--frames takes a whole number above 0.");
        }
        return count;
    }

    private static string? ParseLanguage(ArgumentResult argument)
    {
        var code = argument.Tokens[0].Value;
        // The length is tested separately because All is true for an empty string. Codes with a
        // region, such as "zh-CN" or "zh_CN", pass; digits and dots do not.
        if (code.Length > 0 && code.All(letter => char.IsAsciiLetter(letter) || letter is '-' or '_'))
        {
            return code;
        }
        argument.AddError("--language takes a code such as en or zh.");
        return null;
    }

    private static NetworkKind ParseNetwork(ArgumentResult argument)
    {
        // Null marks an unknown word, because "none" is a valid answer here and could not serve as
        // the mark.
        NetworkKind? kind = argument.Tokens[0].Value.ToLowerInvariant() switch
        {
            "wifi" => NetworkKind.Wifi,
            "4g" => NetworkKind.Mobile,
            "none" => NetworkKind.None,
            _ => null,
        };
        if (kind is null)
        {
            argument.AddError("--network takes wifi, 4g or none.");
        }
        // The fallback only satisfies the return type; by then the error has been recorded.
        return kind ?? default;
    }

    /// <summary>
    /// Gives a whole number above 0, or null for anything else. NumberStyles.None admits digits
    /// only, so signs, spaces and separators fail, as in "+5" or "1,000". A number too large for an
    /// int also gives null instead of throwing.
    /// </summary>
    private static int? Count(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0 ? count : null;

    private static void RequirePath(OptionResult given)
    {
        // Catches an option given with an empty value, such as an unset shell variable in quotes.
        // An option left out is not an error, and a path that does not exist is not noticed here.
        if (given.Tokens is [{ Value: "" }])
        {
            given.AddError($"{given.Option.Name} takes a path, and it cannot be empty.");
        }
    }

    /// <summary>
    /// Builds the settings from the parsed values, and finds the pack or checks the development
    /// folder on the way. Either can throw a ContentException, which leaves the caller without
    /// settings.
    /// </summary>
    private PlaySettings Read(ParseResult parsed)
    {
        // Comes first, since the cache folder chosen here is where the search for a pack keeps its
        // record of the last package checked.
        var folders = parsed.GetValue(data) is { } folder
            ? StorageFolders.Under(folder)
            : StorageFolders.OfUser("lumora");
        // A development folder takes precedence: with --dev no pack is looked for, and --package
        // has no effect. Otherwise the search returns before the pack is fully checked, and its
        // task must be waited for before the pack is read.
        var pack = parsed.GetValue(dev) is null ? AppPackage.Find(parsed.GetValue(package), folders.Cache) : null;
        // Exactly one of Package and DevelopmentFolder is set. Without a pack there is nothing to
        // wait for, so PackageReady is a completed task. The server address is passed on as it was
        // typed, not as Uri would normalise it. With --data, pictures go into a Pictures folder
        // beneath it; without, that setting stays null.
        return new()
        {
            Package = pack?.Folder,
            PackageReady = pack?.Ready ?? Task.CompletedTask,
            DevelopmentFolder = parsed.GetValue(dev) is { } content ? DevelopmentFolderOf(content) : null,
            Folders = folders,
            Size = parsed.GetValue(size) ?? (Screen.DefaultWidth, Screen.DefaultHeight),
            IsHeadless = parsed.GetValue(headless),
            IsUncapped = parsed.GetValue(uncapped),
            Frames = parsed.GetValue(frames),
            ScreenshotPath = parsed.GetValue(screenshot),
            IsDebug = parsed.GetValue(debug),
            Host = new HostOptions
            {
                Language = parsed.GetValue(language) ?? HostOptions.LocaleLanguage,
                Network = parsed.GetValue(network),
                SubPackage = parsed.GetValue(subpackage),
                ServerUrl = parsed.GetValue(server) is { } url ? () => url.OriginalString : null,
                TraceFile = parsed.GetValue(trace),
                PicturesFolder = parsed.GetValue(data) is { } dataFolder ? Path.Join(dataFolder, "Pictures") : null,
            },
        };
    }
}
