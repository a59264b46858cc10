namespace Broodkeeper.Engine;

/// <summary>Resumes the waiting routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Step();
    }

    public void ResumeFrame()
    {
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].ResumeFrame();
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void ResumePhysics()
    {
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].ResumePhysics();
    }
}
