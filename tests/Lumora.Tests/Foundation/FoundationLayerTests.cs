/*
 * Compiles the C# sources under src/Lumora/foundation in memory, with the runtime's and the
 * engine's assemblies as references, and fails on each name that does not resolve. Nothing is
 * emitted or run: the test reads the compiler's diagnostics and keeps the few codes that stand for
 * an unresolved name. A failure lists the file, relative to the foundation folder, with the
 * compiler's message.
 */
using Lumora.Testing;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Lumora.Tests.Foundation;

/// <summary>The framework's foundation lies under its other folders: it builds with the engine alone.</summary>
public sealed class FoundationLayerTests
{
    // The names that the build's implicit usings bring into every file.
    private const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    // A name that the foundation's sources and the engine cannot resolve is one from a folder above.
    private static readonly string[] UnresolvedName = ["CS0103", "CS0117", "CS0234", "CS0246", "CS1061", "CS1929"];

    [Fact]
    public void Foundation_builds_without_the_folders_above_it()
    {
        var folder = Path.Join(Repository.Root, "src", "Lumora", "foundation");
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Preview);
        SyntaxTree[] sources =
        [
            CSharpSyntaxTree.ParseText(ImplicitUsings, options),
            .. Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
                .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), options, path)),
        ];
        // The host publishes its assembly paths as one string joined by the platform's path
        // separator. An engine assembly may be in that list already, hence the Distinct when both
        // are joined below.
        var platform = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        // One type from each namespace is enough to find the engine assembly that holds it.
        var engine = new[] { typeof(Omnir.SceneObject), typeof(Omnir.Lua.LuaTable) }
            .Select(type => type.Assembly.Location);
        var compilation = CSharpCompilation.Create(
            "Foundation",
            sources,
            platform.Concat(engine).Distinct().Select(path => MetadataReference.CreateFromFile(path)),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true,
                nullableContextOptions: NullableContextOptions.Enable));

        // Diagnostics with other codes are dropped, so this test does not demand a build free of
        // other errors or warnings.
        var reaches = compilation.GetDiagnostics()
            .Where(diagnostic => UnresolvedName.Contains(diagnostic.Id))
            .Select(diagnostic => $"{Path.GetRelativePath(folder, diagnostic.Location.SourceTree?.FilePath ?? "")}: "
                + diagnostic.GetMessage(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Empty(reaches);
        // An empty source list would produce no diagnostics and pass. The count includes the
        // implicit usings, so at least 100 real files must have been found.
        Assert.True(sources.Length > 100, "The foundation's sources were not found.");
    }
}
