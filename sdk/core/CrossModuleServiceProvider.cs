namespace Tarvo.Sdk;

/// <summary>Picks, among the plug-ins that offer a service, the one ranked highest by its type's full name.</summary>
internal sealed class CrossModuleServiceProvider
{
    private readonly List<object> _created = [];

    /// <summary>A type that is not listed has priority 0; of equals the earliest wins.</summary>
    public Dictionary<string, int> Priorities { get; } = [];

    public T? GetService<T>()
        where T : class
    {
        if (!_created.OfType<IServiceProvider<T>>().Any())
            _created.AddRange(ReflectionUtility.CreateAll<IServiceProvider<T>>());
        return _created
            .OfType<IServiceProvider<T>>()
            .MaxBy(provider => Priorities.GetValueOrDefault(provider.GetType().FullName ?? ""))
            ?.GetService();
    }
}
