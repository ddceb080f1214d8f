using System.Reflection;
using Brickyard.Content;

namespace Brickyard.Bake;

/// <summary>
/// Code as it was built and loaded into this bake, which is what a job runs, for its fingerprint. Never key a job on the sources
/// of its code: they may be newer than the build (saved while it ran, or the bake run by itself), and the new key would then be
/// recorded beside the old output, which every later build would keep.
/// </summary>
public static class BuiltCode
{
    /// <summary>The bake's own code, which every job runs: the bakery puts it in every key.</summary>
    public static string Bake { get; } = Of(typeof(BuiltCode).Assembly);

    /// <summary>The content's code, with the game and the engine that it runs on.</summary>
    public static string Content { get; } = Of(WithProjectReferences(typeof(GameContent).Assembly));

    /// <summary>By the identity that the compiler gives each build: the same sources give the same one, and any change another.</summary>
    private static string Of(params IEnumerable<Assembly> assemblies) =>
        Fingerprint.Of(assemblies.Select(assembly => $"{assembly.GetName().Name} {assembly.ManifestModule.ModuleVersionId}").Order());

    private static IEnumerable<Assembly> WithProjectReferences(Assembly assembly) =>
        assembly.GetReferencedAssemblies().Where(name => name.Name?.StartsWith("Brickyard.", StringComparison.Ordinal) == true)
            .SelectMany(name => WithProjectReferences(Assembly.Load(name))).Prepend(assembly).Distinct();
}
