/*
 * Runs inside the C# compiler. Initialize makes a LayoutFile of every additional file ending in
 * .xml, and Generate gets them all at once, because a package is known only from its head together
 * with the files beside it. Generate reports the files that did not parse, then adds one source
 * for each package with bound items. PackageWriter is handed Refuse, so what it rejects becomes a
 * UI001 error too.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace LanternRun.UiGen;

/// <summary>Makes a typed class for every layout that has an id, and a binder for every package.</summary>
[Generator]
public sealed class ComponentGenerator : IIncrementalGenerator
{
    private static readonly DiagnosticDescriptor BadLayout =
        new("UI001", "Malformed layout", "{0}", "Layouts", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var files = context.AdditionalTextsProvider
            .Where(static text => text.Path.EndsWith(".xml", StringComparison.Ordinal))
            .Select(static (text, cancellation) => new LayoutFile(text, cancellation));
        context.RegisterSourceOutput(files.Collect(), Generate);
    }

    private static void Generate(SourceProductionContext context, ImmutableArray<LayoutFile> files)
    {
        foreach (var file in files)
        {
            // A file that failed to parse has a bare "library" root, so it drops out of the
            // packages below by itself.
            if (file.SyntaxError is { } error)
                Refuse(file, error.LineNumber, error.Message);
        }

        var packages = files.Where(file => file.IsPackageHead).Select(head => new Package(head, files)).ToList();
        foreach (var package in packages.Where(package => package.BoundItems.Any()))
            context.AddSource($"{package.Name}.g.cs", new PackageWriter(package, packages, Refuse).Write());

        void Refuse(LayoutFile file, int line, string reason)
        {
            var position = new LinePosition(Math.Max(line - 1, 0), 0);
            var location = Location.Create(file.FilePath, default, new LinePositionSpan(position, position));
            context.ReportDiagnostic(Diagnostic.Create(BadLayout, location, reason));
        }
    }
}
