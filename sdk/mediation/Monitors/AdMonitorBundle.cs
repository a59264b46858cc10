/*
 * Calls a list of monitors, one after another or all at once, and catches exceptions for each
 * monitor, so that one failure neither stops the rest nor reaches the caller. AllAgreeAsync and
 * AllAgree hold the sequential loops; InTurn and TellAll reuse them by wrapping a plain call as
 * one that answers true. SafeWhenAll is the concurrent way.
 */
using System.Runtime.CompilerServices;

namespace Tarvo.Sdk.MediationMax;

/// <summary>The ways to call a list of monitors. Each names the calling operation in its log line.</summary>
internal abstract class AdMonitorBundle<TMonitor>(IEnumerable<TMonitor> monitors, ILogger logger)
{
    /// <summary>
    /// A copy, so a lazy source is enumerated once and later changes to it have no effect.
    /// </summary>
    private readonly List<TMonitor> _monitors = [.. monitors];

    /// <summary>
    /// The operation is passed on explicitly; otherwise the log line would name InTurn instead of
    /// its caller.
    /// </summary>
    protected Task InTurn(Func<TMonitor, Task> call, [CallerMemberName] string operation = "") =>
        AllAgreeAsync(
            async monitor =>
            {
                await call(monitor);
                return true;
            },
            operation
        );

    protected void TellAll(Action<TMonitor> call, [CallerMemberName] string operation = "") =>
        AllAgree(
            monitor =>
            {
                call(monitor);
                return true;
            },
            operation
        );

    /// <summary>Starts all at once and waits for all; only the first failure is logged.</summary>
    protected async Task SafeWhenAll(Func<TMonitor, Task> call, [CallerMemberName] string operation = "")
    {
        // The async lambda turns an immediate throw into a failed task; without it, one such throw
        // would keep the remaining monitors from being started.
        Task[] running = [.. _monitors.Select(async monitor => await call(monitor))];
        Exception? first = null;
        foreach (var task in running)
        {
            try
            {
                // All tasks are already running, so awaiting them in turn costs no concurrency and
                // observes each failure.
                await task;
            }
            catch (Exception exception)
            {
                first ??= exception;
            }
        }
        if (first is not null)
            logger.LogError($"Error while calling {typeof(TMonitor).Name}.{operation}", first);
    }

    /// <summary>Every monitor is asked, also after one has said no.</summary>
    protected async Task<bool> AllAgreeAsync(Func<TMonitor, Task<bool>> ask, [CallerMemberName] string operation = "")
    {
        var valid = true;
        foreach (var monitor in _monitors)
        {
            try
            {
                // The &= does not short-circuit: answers true, false, true give false with all
                // three asked. A throw skips the assignment, so the earlier result stands.
                valid &= await ask(monitor);
            }
            catch (Exception exception)
            {
                LogFailure(operation, exception);
            }
        }
        return valid;
    }

    /// <inheritdoc cref="AllAgreeAsync"/>
    protected bool AllAgree(Func<TMonitor, bool> ask, [CallerMemberName] string operation = "")
    {
        var valid = true;
        foreach (var monitor in _monitors)
        {
            try
            {
                valid &= ask(monitor);
            }
            catch (Exception exception)
            {
                LogFailure(operation, exception);
            }
        }
        return valid;
    }

    private void LogFailure(string operation, Exception exception) =>
        logger.LogError($"Exception while calling {typeof(TMonitor).Name}.{operation}", exception);
}
