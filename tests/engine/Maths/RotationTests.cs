/*
 * Checks that rotations survive the way through angles and directions and that directions without
 * a clear answer still give a defined one.
 */
using Broodkeeper.Engine;

namespace Broodkeeper.Tests;

public sealed class RotationTests
{
    [Theory]
    [InlineData(20, 130, -45)]
    [InlineData(-70, -10, 170)]
    [InlineData(90, 40, 0)]
    public void Angles_and_look_rotations_give_back_the_rotation_they_came_from(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        var looking = Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up);

        // Compares rotations, not angles: at a pitch of 90 yaw and roll turn about the same axis,
        // so other angles can mean the same rotation.
        Assert.InRange(Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)), 0, 0.1f);
        Assert.InRange(Quaternion.Angle(rotation, looking), 0, 0.1f);
    }

    [Fact]
    public void Degenerate_directions_are_safe()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(1, (Quaternion.LookRotation(Vector3.Up) * Vector3.Forward).Y, 0.001);
        // Zero has no direction to turn from; the result is the plain midpoint of 0 and 2.
        Assert.Equal(Vector3.UnitX, Vector3.Slerp(Vector3.Zero, 2 * Vector3.UnitX, 0.5f));
    }
}
