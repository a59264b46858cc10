/*
 * Blends from the value stored by ReadStart to the target, reaching the subject only through the
 * channel.
 */
namespace Broodkeeper.Engine;

/// <summary>Takes a property from wherever it is to a value.</summary>
internal sealed class Change<TSubject, TValue>(
    TSubject subject,
    Channel<TSubject, TValue> channel,
    TValue to,
    float seconds
) : Tween(seconds, subject as Node)
    where TValue : struct
{
    private TValue _from;

    private protected override void ReadStart() => _from = channel.Get(subject);

    /// <summary>
    /// Full progress writes the target itself, so neither rounding nor the ease shifts the end.
    /// </summary>
    private protected override void Show(int loop, float progress) =>
        channel.Set(subject, progress >= 1 ? to : channel.Mix(_from, to, Eased(progress)));
}
