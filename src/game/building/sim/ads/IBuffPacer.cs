namespace Brickyard;

/// <summary>What puts a boost on offer for a video and takes it down again: the home's scheduler, the workshop's pacer.</summary>
public interface IBuffPacer
{
    /// <summary>The boost on offer, or last on offer; <see cref="AdTypes.EmptyAd"/> before the first.</summary>
    AdTypes BuffType { get; }

    /// <summary>The offer is up.</summary>
    bool BuffAdActive { get; }

    /// <summary>The boost was taken: the offer closes, and none comes again for that many seconds.</summary>
    void AdBuffEnable(float time);
}
