namespace Brickyard;

/// <summary>Publishes the build's channel settings and registers the live ad player and tracker.</summary>
public class Configs : Component
{
    public int ad;
    public Channel channel = new();
    public ChannelID channelID = new();
    public GameSwiths gameSwiths = new();
    public EPlatform platform = EPlatform.DEV;

    public static Channel ChannelConfig { get; private set; } = new();

    public static ChannelID ChannelID { get; private set; } = new();

    public static GameSwiths GameSwiths { get; private set; } = new();

    // What the last world's entry published goes with that world: the next has the defaults until its own entry starts.
    static Configs() => World.Started += () => (ChannelConfig, ChannelID, GameSwiths) = (new(), new(), new());

    protected override void OnCreated()
    {
        SceneObject.KeepAcrossScenes();
        (ChannelConfig, ChannelID, GameSwiths) = (channel, channelID, gameSwiths);
        channelID.trackers.Add(new QmrTracker());
        channelID.adPlayer[nameof(ChannelID.AdPlayers.auto)] = new QmrAndroidSDK();
    }
}
