namespace Tarvo.Sdk.Configuration;

/// <summary>Lets a type prepare itself for being written and settle after being read.</summary>
public interface ISerializationHooks
{
    void BeforeWrite();

    void AfterRead();
}
