namespace Broodkeeper.Engine;

/// <summary>An upright cylinder standing on its node, found by sweeps. It costs nothing until something is swept.</summary>
public sealed class HitVolume(float radius, float height) : Behaviour
{
    /// <summary>The fraction of the way at which a moving ball first touches the volume, or none.</summary>
    internal float? Meet(Vector3 from, Vector3 way, float ballRadius)
    {
        var start = from - Node.Position;
        var reach = radius + ballRadius;

        // Seen from above, the ball is inside between the two roots of |start + way × t| = reach.
        var (a, b) = (way.XZ.LengthSquared(), Vector2.Dot(start.XZ, way.XZ));
        var c = start.XZ.LengthSquared() - reach * reach;
        var (enter, leave) = (0f, 1f);
        if (a > Maths.Epsilon && b * b - a * c is >= 0 and var square)
            Narrow((-b - MathF.Sqrt(square)) / a, (-b + MathF.Sqrt(square)) / a);
        else if (c > 0)
            return null;

        var (bottom, top) = (-ballRadius - start.Y, height + ballRadius - start.Y);
        if (MathF.Abs(way.Y) > Maths.Epsilon)
            Narrow(bottom / way.Y, top / way.Y);
        else if (bottom > 0 || top < 0)
            return null;

        return enter <= leave ? enter : null;

        void Narrow(float one, float other) =>
            (enter, leave) = (MathF.Max(enter, MathF.Min(one, other)), MathF.Min(leave, MathF.Max(one, other)));
    }

    protected override void OnEnabled() => Physics.Instance.HitVolumes.Add(this);

    protected override void OnDisabled() => Physics.Instance.HitVolumes.Remove(this);
}
