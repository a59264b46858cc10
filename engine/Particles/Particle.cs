/*
 * Works out where one particle is at a given age, and how it looks, and adds it to the draw list.
 * Draw takes its random values from Next in a fixed order, so a new Particle with the same seed
 * repeats them in each frame. A draw that depended on age would shift all those after it and make
 * the particle jump.
 */
namespace Broodkeeper.Engine;

/// <summary>A particle's whole life follows from its seed, so nothing is stored or stepped between frames.</summary>
internal struct Particle(Emitter emitter, int index, uint seed)
{
    /// <summary>Radians between successive particles, which spreads even a few of them evenly round the circle.</summary>
    private const float GoldenAngle = 2.39996f;

    private uint _state = seed;

    public void Draw(DrawList list, float age, float heading, in Matrix4x4 world, in Matrix4x4 towardsCamera)
    {
        // With a Life of 0.5, a particle among several lives 0.375 to 0.5 seconds; a lone one
        // lives the full time.
        var progress = age / (emitter.Life * (emitter.Count > 1 ? Next((0.75f, 1)) : 1));
        if (progress >= 1)
            return;

        var bearing = heading + index * GoldenAngle + Next((0, 0.6f)) + float.DegreesToRadians(emitter.Swirl) * age;
        var outward = new Vector3(MathF.Sin(bearing), 0, MathF.Cos(bearing));
        var (rise, run) = MathF.SinCos(float.DegreesToRadians(Next(emitter.Elevation)));
        var launch = (outward * run + Vector3.UnitY * rise) * Next(emitter.Speed);
        // This is a speed, which grows evenly from zero, so the position takes half of it: gravity
        // 10 at age 0.4 gives -4 and a drop of 0.8.
        var fall = Vector3.UnitY * (-emitter.Gravity * age);
        var position =
            emitter.Origin
            + outward * Next(emitter.Radius)
            + launch * emitter.Travel(age)
            + (emitter.Wind + fall / 2) * age;

        var spin = float.DegreesToRadians(emitter.Spin) * age;
        var matrix = emitter.Attitude switch
        {
            Attitude.Tumbling => Matrix4x4.CreateFromYawPitchRoll(Next((0, 6)) + spin, Next((0, 6)) + spin * 0.7f, 0),
            Attitude.Upright => Matrix4x4.CreateRotationY(Next((0, 6)) + spin),
            Attitude.Flight => UpAlong(launch * MathF.Exp(-emitter.Drag * age) + emitter.Wind + fall),
            _ => Matrix4x4.CreateRotationY(spin) * towardsCamera,
        };
        matrix = Matrix4x4.CreateScale(Next(emitter.Size) * emitter.Growth.At(progress)) * matrix;
        // Set after the scaling and turning, so that neither affects the position.
        matrix.Translation = position + towardsCamera.Y.AsVector3() * emitter.Nearer;

        var color = Color.Lerp(emitter.Color.Young, emitter.Color.Old, progress);
        list.Add(
            emitter.Mesh,
            matrix * world,
            emitter.Material,
            color with
            {
                A = color.A * emitter.Opacity.At(progress),
            }
        );
    }

    /// <summary>
    /// Pitch is 0 for straight up and a quarter turn for level flight; yaw then turns the tilted
    /// axis to its bearing.
    /// </summary>
    private static Matrix4x4 UpAlong(Vector3 direction) =>
        Matrix4x4.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(float.Hypot(direction.X, direction.Z), direction.Y),
            0
        );

    private float Next((float Min, float Max) range)
    {
        // Relies on uint overflow wrapping round. Even a range of equal ends uses up a draw.
        _state = _state * 747796405 + 2891336453;
        var bits = ((_state >> (int)((_state >> 28) + 4)) ^ _state) * 277803737;
        return float.Lerp(range.Min, range.Max, ((bits >> 22) ^ bits) / (float)uint.MaxValue);
    }
}
