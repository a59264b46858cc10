/*
 * Listens to the model and runs one laying routine at a time. An addition to the queue starts
 * LayAll, which pairs the next spider with a free haven and waits for Lay to finish before it
 * looks again. Lay has the ovipositor plant the egg and meanwhile keeps the progress in the model
 * up to date.
 */
namespace Broodkeeper.Nest;

/// <summary>The laying loop: takes queued spiders one by one to the ovipositor's free havens.</summary>
public sealed class BuildQueue(OvipositorModel model, Ovipositor ovipositor) : Behaviour
{
    private const float StartBuildDelay = 1;
    private const float RetrySeconds = 0.5f;

    private Routine? _loop;

    protected override void OnCreated()
    {
        model.OnAddToBuildQueue += StartLoop;
        model.OnBuyNest += ovipositor.BuyHaven;
    }

    protected override void OnDestroyed()
    {
        model.OnAddToBuildQueue -= StartLoop;
        model.OnBuyNest -= ovipositor.BuyHaven;
    }

    private void StartLoop(SpiderType queued)
    {
        // A running loop reaches the new entry by itself; a second one would lay from the same
        // queue.
        if (_loop is not { IsRunning: true })
            _loop = StartRoutine(LayAll());
    }

    private IEnumerator<Wait> LayAll()
    {
        yield return Wait.Seconds(StartBuildDelay);
        while (model.BuildQueue.Count > 0)
        {
            // The haven is found before the dequeue, so a spider keeps its place in the queue
            // while none is free.
            if (ovipositor.GetHaven() is not { } haven)
                yield return Wait.Seconds(RetrySeconds);
            else if (GameManager.Instance.ArmyController.GetModelByType(model.BuildQueue.Dequeue()) is { } spider)
                yield return Wait.For(Lay(spider, haven));
        }
    }

    private IEnumerator<Wait> Lay(SpiderModel spider, OvipositorHaven haven)
    {
        model.MoveBuildQueue();
        yield return Wait.Seconds(model.MoveQueueSpeed);

        var duration = ovipositor.PlantingDuration;
        (model.PlantingProgress, model.PlantingTimeLeft) = (1, duration);
        model.StartLayingEgg(haven.ID, spider.Type);
        ovipositor.SpiderSelect(
            spider,
            haven.HavenWrapper,
            () => model.StartGrowingEgg(haven.ID, (int)spider.HatchingTime, haven.HavenWrapper.Egg.HealthHandler)
        );
        while (model.PlantingTimeLeft > 0)
        {
            yield return Wait.Frame;
            // Stops at 0, so the progress falls from 1 to exactly 0: with a duration of 2, it is
            // 0.75 after half a second.
            model.PlantingTimeLeft = MathF.Max(model.PlantingTimeLeft - Time.DeltaTime, 0);
            model.PlantingProgress = model.PlantingTimeLeft / duration;
        }
    }
}
