namespace Tarvo.Sdk.Logging;

/// <summary>A plug-in that receives log messages. Its constructor may ask for the configuration service or for handles.</summary>
public interface ILogOutput
{
    void Initialize() { }

    void Write(LogMessage message);
}
