/*
 * Pins down the conventions of the rotation helpers: angle ranges, handedness, order of axes and
 * direction of turning.
 */
using Emberwing.Platform.Maths;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Platform.Maths;

public sealed class RotationTests
{
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-50, -1, -15, 310, 359, 345)]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(180, 0, 0, 0, 180, 180)]
    public void Euler_angles_come_back_within_one_turn(float x, float y, float z, float pitch, float yaw, float roll) =>
        Near.Equal(new(pitch, yaw, roll), Rotations.FromEuler(x, y, z).Euler, 0.01f);

    [Fact]
    public void Space_is_left_handed_and_roll_is_applied_first()
    {
        Near.Equal(Vector3.UnitX, Rotations.Yaw(90).Forward);
        Near.Equal(-Vector3.UnitY, Rotations.FromEuler(90, 0, 0).Forward);
        // Roll first takes up to -X, which yaw 90 then carries to +Z; with yaw first the result
        // would be -X.
        Near.Equal(Vector3.UnitZ, Rotations.FromEuler(0, 90, 90).Up);
    }

    [Theory]
    [InlineData(1, 0, 1, 0, 45)]
    [InlineData(0, 1, -1, 315, 180)]
    [InlineData(0, -1, 0, 90, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Looking_along_a_direction_never_rolls(float x, float y, float z, float pitch, float yaw) =>
        Assert.InRange(Rotations.Angle(Rotations.FromEuler(pitch, yaw, 0), Rotations.Look(new(x, y, z))), 0, 0.05f);

    [Fact]
    public void Turning_takes_the_shorter_way_across_the_seam()
    {
        Assert.Equal(355, Rotations.RotateToward(Rotations.Yaw(10), Rotations.Yaw(340), 15).Euler.Y, 2);
        // From 350 to 20 the short way is +30, so a step of 15 gives 365: the scalar result is not
        // wrapped.
        Assert.Equal(365, Scalar.TurnToward(350, 20, 15));
    }
}
