/*
 * Adds rotation helpers in degrees to Quaternion and a transform builder to Matrix4x4, converting
 * to radians where System.Numerics is called. LookRotation falls back on FromTo, and FromTo on
 * AngleAxis, when the directions given do not settle a rotation. Those cases are found by
 * Normalized returning zero for a vector too short to have a direction.
 */
namespace Broodkeeper.Engine;

/// <summary>Rotations in degrees. In a product the right-hand rotation applies first.</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        /// <summary>The angles that <c>Euler</c> would take to make this rotation.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                // The turned axes hold the angles: forward.Y is minus the sine of pitch, while
                // right.Y and up.Y are the sine and cosine of roll, both times the cosine of
                // pitch.
                var (forward, right, up) = (
                    rotation * Vector3.UnitZ,
                    rotation * Vector3.UnitX,
                    rotation * Vector3.UnitY
                );
                var pitch = MathF.Atan2(-forward.Y, forward.XZ.Length());
                // Looking straight up or down, yaw and roll turn about the same line, so roll is
                // set to 0 and yaw takes the whole turn.
                var (yaw, roll) =
                    forward.XZ.Length() > 1e-3f
                        ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                        : (MathF.Atan2(-right.Z, right.X), 0);
                return new Vector3(pitch, yaw, roll) * Maths.RadToDeg;
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>About z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float degrees) => Quaternion.AngleAxis(degrees, Vector3.UnitY);

        // The axis must already have length 1, because CreateFromAxisAngle does not normalise it.
        public static Quaternion AngleAxis(float degrees, Vector3 unitAxis) =>
            Quaternion.CreateFromAxisAngle(unitAxis, degrees * Maths.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>Takes +z to <paramref name="forward"/>. A zero vector gives no rotation.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized;
            // Forward runs along up, so no sideways axis exists; the shortest turn from +z serves
            // instead.
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);
            // Rows are the images of x, y and z. The second is rebuilt from the other two, so up
            // need not be perpendicular to forward.
            var axes = Matrix4x4.Create(new(x, 0), new(Vector3.Cross(z, x), 0), new(z, 0), Vector4.UnitW);
            return Quaternion.CreateFromRotationMatrix(axes);
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis != Vector3.Zero)
                return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
            // Without an axis the directions are equal, opposite or zero; only opposite ones have
            // a negative dot product.
            if (Vector3.Dot(from, to) >= 0)
                return Quaternion.Identity;
            // A half turn may use any perpendicular axis, so cross with a unit axis that is not
            // nearly parallel to from.
            var other = MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
            return Quaternion.AngleAxis(180, Vector3.Cross(from, other).Normalized);
        }

        // The dot product is the cosine of half the angle. Abs treats q and -q as the same
        // rotation, and Min keeps rounding above 1 from making Acos return NaN.
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadToDeg;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees)
        {
            var angle = Quaternion.Angle(from, to);
            // With 90 degrees to go and a limit of 30, this slerps a third of the way.
            return angle <= degrees ? to : Quaternion.Slerp(from, to, degrees / angle);
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 Trs(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var turn = Matrix4x4.CreateFromQuaternion(rotation);
            return Matrix4x4.Create(turn.X * scale.X, turn.Y * scale.Y, turn.Z * scale.Z, new Vector4(position, 1));
        }
    }
}
