/*
 * A first-in, first-out queue of texts, each taken from an event's first argument; check IsHasHint
 * before DequeueHint, which throws when empty.
 */
using System.Globalization;

namespace Brickyard;

/// <summary>The hints that wait to be shown.</summary>
public sealed class Model_Hint : ModelBase
{
    private readonly Queue<string> mQueueContent = [];

    public void EnqueueHint(object[] objs) => mQueueContent.Enqueue(Convert.ToString(objs[0], CultureInfo.InvariantCulture) ?? "");

    public bool IsHasHint() => mQueueContent.Count > 0;

    public string DequeueHint() => mQueueContent.Dequeue();
}
