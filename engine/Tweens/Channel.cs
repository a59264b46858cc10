namespace Broodkeeper.Engine;

/// <summary>One tweenable property of a kind of thing. Shared, so that starting a tween makes no closure.</summary>
internal sealed record Channel<TSubject, TValue>(
    Func<TSubject, TValue> Get,
    Action<TSubject, TValue> Set,
    Func<TValue, TValue, float, TValue> Mix
);
