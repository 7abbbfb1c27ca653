using System.Collections.Immutable;
using System.Reflection;
using LanternRun.Engine.Ui;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Text;

namespace LanternRun.UiGen.Tests;

/// <summary>Runs the generator over layouts held in memory and compiles what it makes against the engine.</summary>
internal sealed class GeneratorRun
{
    /// <summary>What the generated classes need from the game besides the engine.</summary>
    private const string GameSide = """
        global using LanternRun.Engine.Ui;

        public sealed class NotificationCenter
        {
            public static NotificationCenter DefaultCenter() => new();

            public void RemoveObserver(object observer)
            {
            }
        }
        """;

    public GeneratorRun(params (string Path, string Text)[] files)
    {
        var compilation = CSharpCompilation.Create(
            "Generated",
            [CSharpSyntaxTree.ParseText(GameSide)],
            References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        var driver = CSharpGeneratorDriver.Create([new ComponentGenerator().AsSourceGenerator()],
            [.. files.Select(file => new MemoryText(file.Path, file.Text))]);
        driver.RunGeneratorsAndUpdateCompilation(compilation, out var output, out var faults);
        Faults = faults;
        CompileErrors = [.. output.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error)];
        Compilation = output;
    }

    public ImmutableArray<Diagnostic> Faults { get; }

    /// <summary>Compiles what was generated into an assembly of this process.</summary>
    public Assembly Load()
    {
        using var image = new MemoryStream();
        var result = Compilation.Emit(image);
        Assert.True(result.Success, string.Join("\n", result.Diagnostics));
        return Assembly.Load(image.ToArray());
    }

    public ImmutableArray<Diagnostic> CompileErrors { get; }

    public Compilation Compilation { get; }

    /// <summary>
    /// The public properties of a generated class, in the order declared, with their types: the engine's by their bare names,
    /// generated ones with their namespaces below the game's.
    /// </summary>
    public List<string> MembersOf(string className)
    {
        var type = Compilation.GetSymbolsWithName(className, SymbolFilter.Type).OfType<INamedTypeSymbol>().Single();
        return [.. type.GetMembers().OfType<IPropertySymbol>().Select(property => $"{Shorten(property.Type)} {property.Name}")];

        static string Shorten(ITypeSymbol type) => type.ToDisplayString()
            .Replace(typeof(UiPanel).Namespace + ".", "")
            .Replace("LanternRun.Game.UiComponents.", "")
            .Replace("LanternRun.Game.UiComponents", "");
    }

    private static IEnumerable<MetadataReference> References() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Append(typeof(UiPanel).Assembly.Location)
            .Select(path => MetadataReference.CreateFromFile(path));

    private sealed class MemoryText(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
