using System.Text.Json;
using Brickyard.Content;

namespace Brickyard.Desktop;

/// <summary>The running game without a window: starts it, and shares frames and the pointer between it and the phone's ad card.</summary>
public sealed class GameHost
{
    // One of the enciphered tables, read at the start to prove the key.
    private const string KeyProof = "ConfigFile/GameConfig/AdConfig";

    private readonly HostOverlay overlay = new();
    private bool isHeld;
    private bool pressBelongsToCard;
    private bool pressBeganOnClose;
    private bool versionAnnounced;

    /// <summary>Starts the world and asks for the first scene.</summary>
    /// <param name="options">Its platform is replaced by <see cref="Phone"/>.</param>
    /// <exception cref="InvalidDataException">The content is missing or the table key does not open it; the message is fit to
    /// show.</exception>
    /// <exception cref="StoreInUseException">Another copy or another program has the saves, or they cannot be locked.</exception>
    public GameHost(WorldOptions options, string firstScene = GameContent.FirstScene)
    {
        OpenInstall(options.Settings);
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

    /// <summary>Opens the content and proves that it is whole and that the table key opens it.</summary>
    /// <exception cref="InvalidDataException">It names the missing or damaged file or the setting; the message is fit to show.</exception>
    public static void OpenInstall(Settings settings)
    {
        // A broken install must say what is broken before the first frame, not stop on a loading screen when the file is first needed.
        OpenContent();
        if (Catalog.FirstMissingFile() is { } missing)
            throw new InvalidDataException(
                $"The game's content lacks the file {Path.Combine(Catalog.Folder, missing)}; install the game again.");
        if (Catalog.FirstDamagedFile() is (string damaged, string problem))
            throw new InvalidDataException($"The game's content file {damaged} is damaged: {problem}; install the game again.");
        if (Assets.Load<TextFile>(KeyProof) is not { } table) throw new InvalidDataException(
            $"The game's content lacks the table \"{KeyProof}\".");
        if (!TableText.Opens(table.Text, settings.TableKey))
            throw new InvalidDataException(
                "The setting \"tableKey\" does not open the game's tables; it must be the key that they were made with.");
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
