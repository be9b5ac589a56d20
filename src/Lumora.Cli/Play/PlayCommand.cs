using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Omnir;

namespace Lumora.Cli;

/// <summary>The command line of "lumora play".</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<string> data = new("--data")
    {
        Description = "The folder that holds persistent/ and cache/. The default is the user's XDG folders.",
        HelpName = "DIR",
    };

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

    public PlayCommand() : base("play", "Run the app.")
    {
        foreach (var option in (Option[])[data, size, headless, uncapped, frames, screenshot])
        {
            Options.Add(option);
        }
        data.Validators.Add(RequirePath);
        screenshot.Validators.Add(RequirePath);
        SetAction(parsed => Player.Play(Read(parsed)));
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        if (argument.Tokens[0].Value.Split('x') is [var across, var up]
            && Count(across) is <= Texture.MaxSize and { } width
            && Count(up) is <= Texture.MaxSize and { } height)
        {
            return (width, height);
        }
        argument.AddError($"--size takes a width and a height from 1 to {Texture.MaxSize}, as in 1280x720.");
        return null;
    }

    private static int? ParseFrames(ArgumentResult argument)
    {
        var count = Count(argument.Tokens[0].Value);
        if (count is null)
        {
            argument.AddError("--frames takes a whole number above 0.");
        }
        return count;
    }

    private static int? Count(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0 ? count : null;

    private static void RequirePath(OptionResult given)
    {
        if (given.Tokens is [{ Value: "" }])
        {
            given.AddError($"{given.Option.Name} takes a path, and it cannot be empty.");
        }
    }

    private PlaySettings Read(ParseResult parsed) => new()
    {
        Folders = parsed.GetValue(data) is { } folder ? StorageFolders.Under(folder) : StorageFolders.OfUser("lumora"),
        Size = parsed.GetValue(size) ?? (Screen.DefaultWidth, Screen.DefaultHeight),
        IsHeadless = parsed.GetValue(headless),
        IsUncapped = parsed.GetValue(uncapped),
        Frames = parsed.GetValue(frames),
        ScreenshotPath = parsed.GetValue(screenshot),
    };
}
