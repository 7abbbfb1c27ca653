/*
 * Does all its work in the constructor, in passes that build on each other: read the package
 * heads, read the other files, resolve libraries and names, add the packages to the engine, then
 * try out every item and picture. Each runs a pass and collects a LayoutException for the thing
 * that threw it, so one bad file does not hide the faults of the next. Other exceptions reach the
 * caller. Packages and Faults hold the outcome.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace LanternRun.UiPack;

/// <summary>
/// Turns content/ui into packages and checks them by building every item with the toolkit itself. It starts the engine for that,
/// and leaves the packages added.
/// </summary>
public sealed class UiCompiler
{
    private const string HeadFile = "package.xml";

    private readonly List<PackageSource> _packages = [];
    private readonly List<LayoutException> _faults = [];
    private readonly Library _library = new();

    public UiCompiler(string contentFolder)
    {
        // Comes first because the later passes use the engine's packages and font.
        Runtime.Start(new Host { ContentFolder = contentFolder, DataFolder = Path.GetTempPath() });
        string folder = Path.Combine(contentFolder, "ui");
        // The system promises no order. Sorting makes the order of packages, and which of two
        // duplicates is the faulty one, the same everywhere.
        string[] files = [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];

        // PackageOf finds a file's owner among the packages, so all heads must be read before any
        // other file.
        Each(files.Where(file => Path.GetFileName(file) == HeadFile), ReadHead);
        Each(files.Where(file => Path.GetFileName(file) != HeadFile), Read);
        // Waits until everything is read, since an item may use a library or a shared package that
        // comes later. Items is a live query on the document, so it is copied before Resolve
        // changes the tree.
        foreach (var package in _packages)
            Each([.. package.Items], item => Resolve(package, item));
        // All packages are added before any item is created, as items may refer to other packages.
        Each(_packages, package => UiPackage.Add(package.Document));
        foreach (var package in _packages)
        {
            // Created only for the faults this brings to light, then thrown away.
            Each(package.Items, item => UiPackage.Create(package.Name, PackageSource.NameOf(item))?.Dispose());
            Each(package.Items.Descendants(), CheckCharacters);
            Each(package.Pictures, CheckPicture);
        }
    }

    public IReadOnlyList<PackageSource> Packages => _packages;

    /// <summary>At most one for each line: what follows from the first says nothing new.</summary>
    public IEnumerable<LayoutException> Faults => _faults.DistinctBy(fault => (fault.File, fault.Line));

    private static void CheckCharacters(XElement element)
    {
        var node = new LayoutNode(element);
        // Missing attributes join as empty text. Distinct names each lacking character once,
        // however often it occurs.
        string lacking = string.Concat((node.Text("text") + node.Text("title") + node.Text("prompt"))
            .Where(c => !UiRoot.Font.Has(c)).Distinct());
        if (lacking.Length > 0)
            throw node.Fault($"The font lacks \"{lacking}\".");
    }

    /// <summary>
    /// Painting is the test: the recording is dropped, and only a fault thrown on the way matters.
    /// </summary>
    private static void CheckPicture(XElement picture)
    {
        using var recorder = new SKPictureRecorder();
        new UiPicture(new LayoutNode(picture)).Paint(recorder.BeginRecording(new SKRect(0, 0, 1, 1)), Vector2.One);
    }

    private void ReadHead(string file) =>
        _packages.Add(new PackageSource(Path.GetDirectoryName(file)!, SourceFile.ReadLayout(file)));

    /// <summary>
    /// Files of other types are passed over. The file name becomes the entry's name, and logo.xml
    /// and logo.svg can live side by side because pictures are counted apart from items.
    /// </summary>
    private void Read(string file)
    {
        var entry = Path.GetExtension(file) switch
        {
            ".xml" => SourceFile.ReadLayout(file),
            ".svg" => SourceFile.ReadPicture(file),
            _ => null,
        };
        if (entry?.Name == "library")
            _library.Add(entry);
        else if (entry is not null)
            PackageOf(file).Add(Path.GetFileNameWithoutExtension(file), entry);
    }

    /// <summary>
    /// The separator keeps the folder "ui/Home" from owning "ui/HomeMenu/a.xml".
    /// </summary>
    private PackageSource PackageOf(string file) =>
        _packages.Find(package => file.StartsWith(package.Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        ?? throw new LayoutException(file, 1, $"The file lies in no folder with a {HeadFile}.");

    /// <summary>Expands what comes from libraries, and turns the names of items and pictures into URLs.</summary>
    private void Resolve(PackageSource package, XElement item)
    {
        // Must come first, because fragments and styles can bring in more names to resolve.
        _library.Expand(item);
        foreach (var attribute in item.Descendants().Attributes().Where(attribute => attribute.Value.Length > 0))
        {
            if (attribute.Name.LocalName is not ("src" or "icon" or "is" or "item"))
                continue;
            var wanted = (IsPicture: attribute.Name.LocalName is "src" or "icon", Name: attribute.Value);
            // The package itself goes before the shared ones, so its own "logo" hides a shared
            // "logo". If nobody has the name, the URL points into the package itself.
            var owner = _packages.Where(other => other.IsShared).Prepend(package)
                .FirstOrDefault(other => other.Names.Contains(wanted));
            // A value with exactly one slash already names its package and is used without the
            // lookup.
            attribute.Value = attribute.Value.Split('/') is [string packageName, string name]
                ? UiPackage.GetUrl(packageName, name)
                : UiPackage.GetUrl((owner ?? package).Name, wanted.Name);
        }
    }

    /// <summary>
    /// After a fault the remaining things still get their turn, but what the failed one had already
    /// changed stays changed.
    /// </summary>
    private void Each<T>(IEnumerable<T> things, Action<T> work)
    {
        foreach (var thing in things)
        {
            try
            {
                work(thing);
            }
            catch (LayoutException fault)
            {
                _faults.Add(fault);
            }
        }
    }
}
