namespace Tarvo.Sdk.Foundation;

/// <summary>Starting work that nobody awaits.</summary>
internal static class TaskExtensions
{
    /// <summary>Lets a task run on. A failure goes to the engine's log; a cancellation ends it quietly.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
