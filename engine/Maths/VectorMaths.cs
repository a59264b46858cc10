namespace Broodkeeper.Engine;

/// <summary>Vectors in the engine's space: left-handed, y up, +z forward. A zero vector is always a safe input.</summary>
public static class VectorMaths
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;

        public Vector3 Normalized => vector.Length() is > Maths.Epsilon and var length ? vector / length : default;

        /// <summary>The vector with its height dropped.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XZ => new(vector.X, vector.Z);
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Degrees about y from +z to this direction.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.RadToDeg;

        /// <summary>The unit direction on the ground at that yaw.</summary>
        public static Vector3 FromYaw(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
            return new Vector3(sin, 0, cos);
        }

        public Vector3 Limited(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
            Vector3.DistanceSquared(from, to) <= step * step ? to : from + (to - from).Normalized * step;

        /// <summary>Degrees between two directions, 0 to 180.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;

        /// <summary>Turns one vector towards the other about the origin while its length changes evenly.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            t = Maths.Clamp01(t);
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                return Vector3.Lerp(from, to, t);
            var turn = Quaternion.AngleAxis(Vector3.Angle(from, to) * t, axis);
            return turn * from.Normalized * float.Lerp(from.Length(), to.Length(), t);
        }
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > Maths.Epsilon and var length ? vector / length : default;

        /// <summary>The point (x, 0, y).</summary>
        public Vector3 OnGround => new(vector.X, 0, vector.Y);

        /// <summary>The point (x, y, 0).</summary>
        public Vector3 OnCanvas => new(vector, 0);

        public Vector2 Limited(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
    }
}
