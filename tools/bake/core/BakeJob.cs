namespace Brickyard.Bake;

/// <summary>A piece of work that is done again only when its fingerprint changes. Jobs run side by side on several threads.</summary>
/// <param name="Name">Unique in the bake; errors are reported under it.</param>
/// <param name="Fingerprint">Any text that differs whenever the result would: see <see cref="Workspace.FingerprintOf"/>.</param>
/// <param name="Run">Makes the content.</param>
public sealed record BakeJob(string Name, string Fingerprint, Action<BakeOutput> Run);
