using System.Text.Json;
using Brickyard.Content;

namespace Brickyard.Desktop;

/// <summary>The running game without a window: starts it, and shares frames and the pointer between it and the phone's ad card.</summary>
public sealed class GameHost
{
    private readonly HostOverlay overlay = new();
    private bool isHeld;
    private bool pressBelongsToCard;
    private bool pressBeganOnClose;
    private bool versionAnnounced;

    /// <summary>Starts the world and asks for the first scene.</summary>
    /// <param name="options">Its platform is replaced by <see cref="Phone"/>.</param>
    /// <exception cref="InvalidDataException">The content is missing; the message is fit to show.</exception>
    /// <exception cref="StoreInUseException">Another copy has the data folder.</exception>
    public GameHost(WorldOptions options, string firstScene = GameContent.FirstScene)
    {
        OpenContent();
        Store.Trouble += overlay.Notify;
        World.Start(options with { Platform = Phone });
        Scenes.Load(firstScene);
    }

    public Phone Phone { get; } = new();

    /// <summary>The settings beside the program, with those of another file laid over them.</summary>
    /// <exception cref="InvalidDataException">They cannot be used; the message is fit to show.</exception>
    public static Settings ReadSettings(string? overrides = null) =>
        Settings.Read(new[] { Path.Combine(AppContext.BaseDirectory, Settings.FileName), overrides }.OfType<string>());

    /// <summary>Makes the baked files and all templates findable by address.</summary>
    public static void OpenContent()
    {
        try
        {
            Catalog.Open(GameContent.BakedFolder);
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            throw new InvalidDataException($"The game's content in {GameContent.BakedFolder} cannot be read: {exception.Message}");
        }

        GameContent.Register();
    }

    /// <summary>The mouse, in screen pixels from the bottom left. A press that the card has seen never reaches the game.</summary>
    public void Point(Vector2 position, bool held)
    {
        bool overClose = Phone.Card != null && AdCard.CloseButton.Contains(position);
        if (held && !isHeld) pressBeganOnClose = overClose;
        pressBelongsToCard |= Phone.Card != null;
        Pointer.Feed(pressBelongsToCard ? Pointer.Position : position, held && !pressBelongsToCard);

        if (isHeld && !held && pressBeganOnClose && overClose) Phone.CloseCard();
        if (!held) pressBelongsToCard = false;
        isHeld = held;
    }

    public void TurnWheel(float notches)
    {
        if (Phone.Card == null) Pointer.FeedWheel(notches);
    }

    /// <summary>One frame of the game or, while an ad shows, of the ad alone.</summary>
    public void Step(float seconds)
    {
        Advance(seconds);
        overlay.Follow(Phone.Card, seconds);
    }

    private void Advance(float seconds)
    {
        if (Phone.Card is { } card)
        {
            card.SecondsShown += MathF.Min(seconds, Clock.LongestFrame);
            if (card.HasRunOut) Phone.CloseCard();
            return;
        }

        World.Step(seconds);
        if (versionAnnounced) return;
        versionAnnounced = true;
        Phone.AnnounceVersion();
    }
}
