/*
 * Holds one value and calls its subscribers synchronously, on the thread that called SetValue,
 * after a different value is stored.
 */
namespace TarvoGames.Corvane;

/// <summary>A value that tells its subscribers when it really changes.</summary>
public sealed class Observable<T>(T value)
{
    public event Action<T>? ValueChanged;

    public T Value { get; private set; } = value;

    public static implicit operator T(Observable<T> observable) => observable.Value;

    public void Subscribe(Action<T>? onValueChanged, bool notifyOnSubscribe)
    {
        ValueChanged += onValueChanged;
        if (notifyOnSubscribe)
            onValueChanged?.Invoke(Value);
    }

    public void Unsubscribe(Action<T>? onValueChanged) => ValueChanged -= onValueChanged;

    /// <summary>Returns whether the value changed.</summary>
    internal bool SetValue(T newValue)
    {
        // An equal value stops here, so setting 5 over 5 raises nothing.
        if (Equals(Value, newValue))
            return false;
        // Stored before the event, so a handler that reads Value already sees the new one.
        Value = newValue;
        ValueChanged?.Invoke(newValue);
        return true;
    }
}
