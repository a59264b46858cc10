/*
 * Makes the tweens that callers work with. The Value overloads all end in Of: a fixed start is
 * first wrapped in a getter, and each type brings its own Lerp. Constructing a tween already adds
 * it to the TweenRunner, so nothing has to start it, and the caller may drop the result or chain
 * options onto it. The kill methods go through that same runner.
 */
namespace Broodkeeper.Engine;

public abstract partial class Tween
{
    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        Value(() => from, to, seconds, set);

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Value(() => from, to, seconds, set);

    public static Tween Value(Color from, Color to, float seconds, Action<Color> set) =>
        Value(() => from, to, seconds, set);

    public static Tween Value(Func<float> get, float to, float seconds, Action<float> set) =>
        Of(get, set, to, seconds, float.Lerp);

    public static Tween Value(Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        Of(get, set, to, seconds, Vector2.Lerp);

    public static Tween Value(Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        Of(get, set, to, seconds, Vector3.Lerp);

    public static Tween Value(Func<Color> get, Color to, float seconds, Action<Color> set) =>
        Of(get, set, to, seconds, Color.Lerp);

    /// <summary>A delayed call. Unlike a routine it outlives its caller, unless given a target that is destroyed.</summary>
    public static Tween After(float seconds, Action action) => new Pause(seconds) { Completed = action };

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween with that target or id, and every sequence that holds one.</summary>
    public static void Kill(object targetOrId) => Host.Current.Get<TweenRunner>().Kill(targetOrId);

    public static void KillAll() => Host.Current.Get<TweenRunner>().KillAll();

    /// <summary>
    /// The pair of delegates stands where a target object would, so both accessors can be static
    /// lambdas that capture nothing and receive the pair as an argument.
    /// </summary>
    private static Tween Of<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix)
        where T : struct =>
        new Change<(Func<T> Get, Action<T> Set), T>(
            (get, set),
            new(static access => access.Get(), static (access, value) => access.Set(value), mix),
            to,
            seconds
        );

    private sealed class Pause(float seconds) : Tween(seconds)
    {
        /// <summary>
        /// Nothing to show: Seek still invokes Completed once the time is up, so After(0, action)
        /// fires on the first Advance.
        /// </summary>
        private protected override void Show(int loop, float progress) { }
    }
}
