/*
 * Runs nested iterators of waits as one sequence that can be suspended. The runner calls Step at
 * the start, then ResumeFrame and ResumePhysics, which call Step again when the stored wait may be
 * over. Step advances the innermost iterator until one yields a wait that suspends. On ending,
 * throwing or being stopped, the iterators are disposed from the inside out.
 */
namespace Broodkeeper.Engine;

/// <summary>One run of a sequence of steps, and the handle that stops it.</summary>
public sealed class Routine
{
    // Sums of frame times fall a hair short of the whole seconds they stand for.
    private const double Slack = 1e-5;

    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    /// <summary>
    /// Counts physics steps for a PhysicsStep wait and frames for the others, so compare it only
    /// with the matching counter.
    /// </summary>
    private long _suspendedAt;
    private double _due;
    private bool _isStepping;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine and runs its <c>finally</c> blocks. A step in progress finishes first.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        if (!_isStepping)
            Log.Guard(Unwind);
    }

    internal void ResumeFrame()
    {
        if (!IsRunning || _wait.Kind == WaitKind.PhysicsStep || _suspendedAt == Time.Frame)
            return;

        // Seconds needs game time to pass in this frame, so even a wait of zero holds through a
        // pause. Until and While count as due here, and Step tests their condition.
        var isDue = _wait.Kind switch
        {
            WaitKind.Seconds => Time.DeltaTime > 0 && Time.Now >= _due,
            WaitKind.RealSeconds => Time.RealNow >= _due,
            _ => true,
        };
        if (isDue)
            Step();
    }

    internal void ResumePhysics()
    {
        if (IsRunning && _wait.Kind == WaitKind.PhysicsStep && _suspendedAt != Time.PhysicsSteps)
            Step();
    }

    internal void Step()
    {
        _isStepping = true;
        try
        {
            // Until goes on at true, While at false. A condition that throws ends the routine, as
            // a throwing step does.
            if (_wait.Subject is not Func<bool> condition || condition() == (_wait.Kind == WaitKind.Until))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Exception(exception);
        }
        _isStepping = false;
        if (!IsRunning)
            Log.Guard(Unwind);
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_callers?.TryPop(out var caller) is true)
                    _steps = caller;
                else
                    IsRunning = false;
                // The caller resumes in the same pass, so a finished inner sequence costs no
                // frame.
                continue;
            }

            _wait = _steps.Current;
            if (_wait is not { Kind: WaitKind.Steps, Subject: IEnumerator<Wait> inner })
            {
                _suspendedAt = _wait.Kind == WaitKind.PhysicsStep ? Time.PhysicsSteps : Time.Frame;
                // Seconds(2) yielded at 10 is due at 11.99999.
                _due = (_wait.Kind == WaitKind.RealSeconds ? Time.RealNow : Time.Now) + _wait.Duration - Slack;
                return;
            }

            (_callers ??= []).Push(_steps);
            _steps = inner;
        }
    }

    private void Unwind()
    {
        _steps.Dispose();
        while (_callers?.TryPop(out var caller) is true)
            caller.Dispose();
    }
}
