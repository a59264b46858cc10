namespace Broodkeeper.Engine;

/// <summary>Where the player's ears are. Put it on what the camera follows.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>The world direction that is heard on the right.</summary>
    public Vector3 Right { get; init; } = Vector3.UnitX;

    /// <summary>Within this many units a sound is at full volume.</summary>
    public float Near { get; init; } = 7;

    /// <summary>Beyond this many units a sound is not heard.</summary>
    public float Far { get; init; } = 32;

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
        var pan = Math.Clamp(Vector3.Dot(offset, Right) / (2 * Near), -0.7f, 0.7f);
        return Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan)) * (nearness * nearness);
    }
}
