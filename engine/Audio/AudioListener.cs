namespace Broodkeeper.Engine;

/// <summary>Where the player's ears are. Put it on what the camera follows.</summary>
public sealed class AudioListener : Behaviour
{
    // A sound is at full volume within the near distance, and not heard beyond the far one.
    private const float Near = 7;
    private const float Far = 32;

    // Short of 1, so that nothing is heard in one ear alone.
    private const float WidestPan = 0.7f;

    /// <summary>The world direction that is heard on the right.</summary>
    public Vector3 Right { get; init; } = Vector3.UnitX;

    protected override void OnEnabled() => Mixer.Current.Listener = this;

    protected override void OnDisabled()
    {
        if (Mixer.Current.Listener == this)
            Mixer.Current.Listener = null;
    }

    /// <summary>The left and right gains of a sound at that point.</summary>
    internal Vector2 Hear(Vector3 point)
    {
        var offset = point - Node.Position;
        var nearness = Maths.InverseLerp(Far, Near, offset.Length());
        var pan = Math.Clamp(Vector3.Dot(offset, Right) / (2 * Near), -WidestPan, WidestPan);
        return Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * (nearness * nearness);
    }
}
