namespace TarvoGames.Zentile;

/// <summary>A plug-in that holds the SDK's start-up back, before any consent is asked, until its task ends.</summary>
public interface ISdkInitializationSemaphore
{
    Task WaitAsync();
}
