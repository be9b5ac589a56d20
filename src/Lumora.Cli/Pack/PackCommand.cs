/*
 * Declares the arguments and the cipher option of the pack command, and connects them to the
 * packer. Parsing comes first, with validators and the cipher's parser recording errors on the
 * result; the action then packs and prints a summary read back from the written server folder.
 */
using System.CommandLine;
using System.Globalization;
using System.CommandLine.Parsing;
using Lumora.Framework.Base.Security;
using Lumora.Packer;

namespace Lumora.Cli;

/// <summary>The command line of "lumora pack".</summary>
internal sealed class PackCommand : Command
{
    private readonly Argument<string> content = new("CONTENT")
    {
        Description = "The content folder: Config, and a folder for each module.",
    };

    private readonly Argument<string> output = new("OUT")
    {
        Description = "The folder that gets package/base.apk and server/.",
    };

    private readonly Option<ESecurity> cipher = new("--cipher")
    {
        Description = "Encipher the scripts, with the keys of the content's configuration.",
    };

    public PackCommand() : base("pack", "Pack a content folder into the app package and a server folder.")
    {
        foreach (var folder in (Argument[])[content, output])
        {
            // Added to both folders, so an empty path is reported as a usage error before any
            // packing.
            folder.Validators.Add(RequirePath);
            Arguments.Add(folder);
        }
        Options.Add(cipher);
        cipher.CustomParser = ParseCipher;
        cipher.HelpName = "xxtea|lowlevel";
        SetAction(parsed =>
        {
            var folder = new PackFolder(parsed.GetRequiredValue(output));
            // The summary must come after this call, since it loads the catalogue from the server
            // folder. If packing throws, nothing is printed.
            ContentPacker.Pack(parsed.GetRequiredValue(content), folder, parsed.GetValue(cipher));
            Console.WriteLine(Written(folder));
        });
    }

    /// <summary>What a pack wrote where, said once it has succeeded.</summary>
    private static string Written(PackFolder folder)
    {
        var offered = ServerCatalogue.Load(folder.ServerFolder).Modules.Count;
        var modules = offered == 1 ? "module" : "modules";
        return string.Format(
            CultureInfo.InvariantCulture,
            "Packed the app into {0}, and {1} downloadable {2} with their catalogue into {3}.",
            folder.PackagePath, offered, modules, folder.ServerFolder);
    }

    private static ESecurity ParseCipher(ArgumentResult argument)
    {
        // Case does not matter, so "XXTEA" is accepted. None serves as the mark for an unknown
        // word, which is why typing "none" is an error too; to pack without naming a cipher, leave
        // the option out.
        var kind = argument.Tokens[0].Value.ToLowerInvariant() switch
        {
            "xxtea" => ESecurity.XXtea,
            "lowlevel" => ESecurity.LowLevel,
            _ => ESecurity.None,
        };
        if (kind == ESecurity.None)
        {
            argument.AddError("--cipher takes xxtea or lowlevel.");
        }
        return kind;
    }

    private static void RequirePath(ArgumentResult given)
    {
        // Matches exactly one token that is empty, as from a quoted empty string. Whether the
        // folder exists is not looked at here.
        if (given.Tokens is [{ Value: "" }])
        {
            given.AddError($"{given.Argument.Name} is a folder, and it cannot be empty.");
        }
    }
}
