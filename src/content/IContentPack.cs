namespace Brickyard.Content;

/// <summary>The scenes, templates and assets of one area. Every class that implements this is found by <see cref="GameContent"/>.</summary>
public interface IContentPack
{
    /// <summary>Only registers addresses with <see cref="Assets"/>; nothing is built until it is loaded.</summary>
    void Register();
}
