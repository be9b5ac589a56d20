using System.CommandLine;
using Lumora.Cli;
using Omnir.Sdl;

// SDL's video takes longer than everything that comes before the window, the command line first: it starts now.
if (args is ["play", ..] && !args.Any(word => word.StartsWith("--headless", StringComparison.Ordinal)))
{
    SdlWindow.StartVideoAhead();
}

var root = new RootCommand("Lumora runs a children's app made of many small Lua games.")
{
    new PlayCommand(),
    new PackCommand(),
    new ServeCommand(),
};
// The program is started as "lumora", while its assembly has another name.
root.HelpName = "lumora";

var parsed = root.Parse(args);
if (parsed.Errors is [var first, ..])
{
    // An unknown word also leaves its command unprovided, and the word is what the user needs to see.
    var error = parsed.Errors.FirstOrDefault(
        each => parsed.UnmatchedTokens.Any(word => each.Message.Contains(word, StringComparison.Ordinal))) ?? first;
    Console.Error.WriteLine($"{error.Message} See \"lumora --help\".");
    return ExitCode.WrongArguments;
}

try
{
    // Not the asynchronous form: a window and its engine must stay on the process's first thread.
    return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (ExitCode.IsPlainFailure(failure))
{
    Console.Error.WriteLine(failure.Message.ReplaceLineEndings(" "));
    return ExitCode.Failure;
}
