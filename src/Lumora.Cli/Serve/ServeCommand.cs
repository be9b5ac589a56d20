/*
 * Serves a pack's folder over loopback until the process is told to stop. The constructor ties the
 * argument and option to Serve, with ParsePort vetting the port while the command line is parsed.
 * ServerFolderOf then settles the folder, and Serve starts the server, prints its address and
 * blocks until SIGINT or SIGTERM.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Runtime.InteropServices;
using Lumora.Packer;
using Omnir;

namespace Lumora.Cli;

/// <summary>The command line of "lumora serve".</summary>
internal sealed class ServeCommand : Command
{
    private const int HighestPort = 65535;

    private readonly Argument<string> folder = new("DIR")
    {
        Description = "A pack's server folder, or the OUT folder of a pack.",
    };

    private readonly Option<int> port = new("--port")
    {
        Description = "The loopback port to listen on. The default is any free one.",
        HelpName = "N",
    };

    public ServeCommand() : base("serve", "Serve a pack's catalogue and archives on loopback.")
    {
        Arguments.Add(folder);
        Options.Add(port);
        port.CustomParser = ParsePort;
        // Without --port the value is int's default, 0, which ParsePort never accepts from the
        // user; it stands for any free port.
        SetAction(parsed => Serve(ServerFolderOf(parsed.GetRequiredValue(folder)), parsed.GetValue(port)));
    }

    /// <summary>The folder itself when it holds a catalogue, else a pack's "server" folder inside it.</summary>
    public static string ServerFolderOf(string path) =>
        !File.Exists(Path.Join(path, ServerCatalogue.FileName)) && Directory.Exists(new PackFolder(path).ServerFolder)
            ? new PackFolder(path).ServerFolder
            : path;

    private static int Serve(string serverFolder, int port)
    {
        CatalogueServer server;
        try
        {
            // A missing file is no fault of the port, so the filter below lets
            // FileNotFoundException pass with its own message.
            server = Blocking.Wait(Task.Run(() => CatalogueServer.StartAsync(serverFolder, port)));
        }
        catch (IOException failure) when (failure is not FileNotFoundException)
        {
            throw new IOException($"Port {port} cannot be listened on ({failure.Message}); give --port another.",
                failure);
        }

        // Alone on its line, for scripts that start the server and read where it listens.
        Console.WriteLine(server.Url);
        // Disposed in reverse order, so both signal handlers are unregistered before the event
        // that they set goes away.
        using var stopped = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        stopped.Wait();
        Blocking.Wait(server.DisposeAsync().AsTask());
        return ExitCode.Success;

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before the server is
            // disposed and success returned.
            signal.Cancel = true;
            stopped.Set();
        }
    }

    private static int ParsePort(ArgumentResult argument)
    {
        // NumberStyles.None admits digits only: "+80", "-1" and " 80" fail here, while "0" and
        // "65536" parse and fail the range.
        if (int.TryParse(argument.Tokens[0].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number is > 0 and <= HighestPort)
        {
            return number;
        }
        argument.AddError($"--port takes a number from 1 to {HighestPort}.");
        // The value is not used, since the error makes the program exit before it invokes the
        // command.
        return 0;
    }
}
