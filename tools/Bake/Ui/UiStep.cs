/*
 * Compiles the UI sources, refuses each fault at its own file and line, then writes each package
 * as UTF-8 text and adds its pictures, paired with the package name, to the context's shared set.
 */
using System.Text;
using LanternRun.UiPack;

namespace LanternRun.Bake.Ui;

/// <summary>Bakes each package of content/ui into the asset "UI/&lt;package&gt;".</summary>
public static class UiStep
{
    public static void Bake(BakeContext context)
    {
        var compiler = new UiCompiler(context.SourceFolder);
        foreach (var fault in compiler.Faults)
            context.Refuse(fault.File, fault.Line, fault.Reason);
        foreach (var package in compiler.Packages)
        {
            context.WriteAsset($"UI/{package.Name}", Encoding.UTF8.GetBytes(package.ToBakedText()));
            context.Pictures.UnionWith(package.Pictures.Select(picture => (package.Name, PackageSource.NameOf(picture))));
        }
    }
}
