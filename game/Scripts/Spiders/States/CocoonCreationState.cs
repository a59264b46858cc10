namespace Broodkeeper.Spiders.States;

/// <summary>A worker walks to a corpse and wraps it, until someone finishes the cocoon or the corpse is gone.</summary>
public sealed class CocoonCreationState(Worker worker) : State, IStateWithParams
{
    private const float CreationTime = 1.5f;

    private Human? _target;

    public void SetArgs(object[] args)
    {
        if (args is [Human corpse])
            _target = corpse;
    }

    public override IEnumerator<Wait> Execute()
    {
        var isInReach = false;
        while (_target is { IsCorpse: true } corpse)
        {
            if (isInReach)
            {
                worker.Agent.Stop();
                worker.Animator.SetBool(AnimatorParameters.Repair, true);
                corpse.RotateToSpider(worker.Body, worker.CocoonPoint.Position, worker.Stack, CreationTime);
            }
            else
                isInReach = Approach(corpse);
            yield return Wait.Frame;
        }
        Request<IdleState>();
    }

    public override void EndExit()
    {
        _target = null;
        worker.Animator.SetBool(AnimatorParameters.Repair, false);
    }

    private bool Approach(Human corpse)
    {
        worker.Agent.Destination = corpse.Node.Position;
        var distance = worker.Node.GetSqrDistance(corpse.Node);
        // The search that offered the corpse counted its width; without it here, the worker would give up at once.
        if (!worker.Node.Reaches(corpse, worker.FighterModel.DetectingRadius))
            Request<IdleState>();
        // A corpse under a newly built camp cannot be walked up to, and is pulled out from as near as the worker gets.
        return !worker.ShowWalking(distance > worker.FighterModel.AttackRadius.GetSqr() && worker.IsUnderWay);
    }
}
