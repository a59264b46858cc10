namespace Tarvo.Sdk.Logging;

/// <summary>Makes loggers by category; a type's category is its full name.</summary>
public interface ILoggerFactory
{
    ILogger Create(Type type) => Create(type.FullName ?? type.Name);

    ILogger Create(object user) => Create(user.GetType());

    ILogger Create(string category);
}
