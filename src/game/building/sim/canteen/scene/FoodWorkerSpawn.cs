/*
 * Moves each visitor through five stages, held in the lists and the two single slots: walking in,
 * queueing, eating, walking to the helicopter, gone. SpawnStart must run before the first OnFrame,
 * because the updates read m_game. The cook and the eater take turns: a meal set down lets the
 * head of the queue eat, and the end of that meal starts the next cooking. A visitor stays in
 * totalWorkers from creation until it reaches the helicopter, whichever stage it is in.
 */
using static Brickyard.TemWkConfigModel;

namespace Brickyard;

/// <summary>Runs the canteen's visitors: they come in, queue, eat one at a time, and each fills a seat of the helicopter.</summary>
public sealed class FoodWorkerSpawn : Component
{
    public Transform workerSpawnPoint = null!;

    /// <summary>The head of the queue, which runs along +z.</summary>
    public Transform queuepoint = null!;

    public Transform eatFoodPoint = null!;

    /// <summary>The way from the table to the helicopter. It must take less time than a meal.</summary>
    public Transform[] hlcPoints = [];

    public Cook cook = null!;

    /// <summary>
    /// Limits those walking in and those queueing together; the eater has left the queue and is not
    /// counted.
    /// </summary>
    private const int QueuePlaces = 4;
    private const float QueueSpacing = 1.3f;
    /// <summary>
    /// Counted in boosted time: at a speed factor of 2 a visitor can come after 2.5 real seconds.
    /// </summary>
    private const float SpawnSeconds = 5;
    private const int EntranceReach = 5;
    private const int VisitorLooks = 3;

    private readonly List<FoodWorker> totalWorkers = [];
    private readonly List<FoodWorker> movingWorkers = [];
    private readonly List<FoodWorker> queueWorkers = [];
    private TemWorkerGame m_game = null!;
    private int m_speedBuff = 1;
    private FoodWorker? eatingWorker;
    private FoodWorker? walkToHlcWorker;
    private float spawnTimer;
    private float eattingTimer;

    public float DelayTime => Clock.Delta * m_speedBuff;

    private int Waiting => movingWorkers.Count + queueWorkers.Count;

    public void SpawnStart(TemWorkerGame game)
    {
        m_game = game;
        cook.CookStart();
    }

    public void UpdateSpeed(int totalBuff)
    {
        m_speedBuff = totalBuff;
        foreach (FoodWorker visitor in totalWorkers) visitor.ChangeSpeed(totalBuff);
        cook.ChangeSpeed(totalBuff);
    }

    public FoodWorker CreatWorker()
    {
        var visitor = ObjRes.CreatObj<FoodWorker>($"FoodWorker{Rng.Range(0, VisitorLooks)}");
        visitor.Transform.SetParent(Transform);
        visitor.Transform.Position = workerSpawnPoint.Position + new Vector3(Rng.Range(-EntranceReach, EntranceReach), 0, 0);
        return visitor;
    }

    public void CreatMoveToQueueWorker()
    {
        FoodWorker visitor = CreatWorker();
        visitor.ChangeSpeed(m_speedBuff);
        // Waiting is read before the visitor is listed, so with two ahead it gets place 2, which
        // is 2.6 units behind the head.
        SendToPlace(visitor, Waiting);
        movingWorkers.Add(visitor);
        totalWorkers.Add(visitor);
    }

    protected override void OnFrame()
    {
        if (ConfigModel.BMSConfig.TemWorker != 1) return;
        // Arrivals are handled before the queue, so a visitor can be served in the frame in which
        // it arrives, and the remaining time is worked out last, from the new state.
        UpdateSpawn();
        UpdateMovingWorker();
        UpdateQueueWorker();
        UpdateEatingWorker();
        UpdateToHlcWorker();
        UpdateFullSeatTime();
    }

    private void SendToPlace(FoodWorker visitor, int place)
    {
        // UpdateQueueWorker compares this with the list position; were it not set, the walk would
        // restart in each frame.
        visitor.QueueIndex = place;
        visitor.Move(queuepoint.Position + new Vector3(0, 0, QueueSpacing * place));
    }

    private void UpdateSpawn()
    {
        spawnTimer += DelayTime;
        // Visitors inside already claim seats: with 6 seats, 4 finished and 2 inside, nobody else
        // comes.
        bool hasRoom = Waiting < QueuePlaces && totalWorkers.Count + m_game.TemFinishWorkerCount < m_game.PlayerMaxSeats;
        // The timer runs on while entry is barred, so a visitor may come in as soon as the bar
        // lifts.
        if (spawnTimer <= SpawnSeconds || !hasRoom || !m_game.DayEnable || m_game.HlcIsShowing) return;
        spawnTimer = 0;
        CreatMoveToQueueWorker();
    }

    private void UpdateMovingWorker()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be checked.
        for (int i = movingWorkers.Count - 1; i >= 0; i--)
        {
            if (!movingWorkers[i].TweenFinish) continue;
            queueWorkers.Add(movingWorkers[i]);
            movingWorkers.RemoveAt(i);
        }
    }

    private void UpdateQueueWorker()
    {
        if (eatingWorker == null && queueWorkers.Count > 0 && cook.SetDownFood)
        {
            // Clears SetDownFood, so one meal serves one visitor.
            cook.EatFood();
            eatingWorker = queueWorkers[0];
            queueWorkers.RemoveAt(0);
            eatingWorker.PlayAnimator("eat");
            eatingWorker.Move(eatFoodPoint.Position);
            EventCenter.Broadcast(EGameEvent.home_Tem_updateEatFoodPos, eatFoodPoint.Position);
        }

        // Closes gaps after the head leaves. A visitor who was still walking in at that time is
        // sent on once it has arrived and joined this list.
        for (int place = 0; place < queueWorkers.Count; place++)
            if (queueWorkers[place].QueueIndex != place) SendToPlace(queueWorkers[place], place);
    }

    private void UpdateEatingWorker()
    {
        EventCenter.Broadcast(EGameEvent.home_Tem_UpdateEatFoodProcess, eattingTimer / EAT_FOOD_TIME);
        // The timer advances only once the eater has reached the table, since the first test skips
        // the addition.
        if (eatingWorker is not { TweenFinish: true } || (eattingTimer += DelayTime) < EAT_FOOD_TIME) return;

        (walkToHlcWorker, eatingWorker, eattingTimer) = (eatingWorker, null, 0);
        walkToHlcWorker.PlayAnimator("walk");
        // SequenceFinish is also true without a sequence, so the walk must be set before
        // UpdateToHlcWorker checks it.
        walkToHlcWorker.Move(hlcPoints);
        cook.CookStart();
    }

    private void UpdateToHlcWorker()
    {
        if (walkToHlcWorker is not { SequenceFinish: true }) return;
        // Must go before the visitor is destroyed, or UpdateSpeed would still reach it.
        totalWorkers.Remove(walkToHlcWorker);
        walkToHlcWorker.DestroyObj();
        walkToHlcWorker = null;
        m_game.FinishAWorker();
    }

    private void UpdateFullSeatTime()
    {
        // The eater still counts as a meal; the one walking to the helicopter does not. With 5
        // seats, 2 finished and 1 walking, 2 meals remain.
        int meals = m_game.PlayerMaxSeats - m_game.TemFinishWorkerCount - (walkToHlcWorker == null ? 0 : 1);
        m_game.FullSeatLessTime = meals * SecondsPerSeat - eattingTimer + cook.CookLessTime;
    }
}
