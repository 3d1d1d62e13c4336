/*
 * Pins down the sign and order conventions of Rotations, with two fixed cases and a property
 * sampled over random angles. Both compare turned vectors.
 */
using CsCheck;

namespace Corvane.Tests.Engine.Maths;

public sealed class RotationsTests
{
    private static readonly Gen<float> Angle = Gen.Float[-360, 360];
    /// <summary>
    /// Three different components, so that a swapped axis or a wrong order changes the result.
    /// </summary>
    private static readonly Vector3 Probe = new(1, 2, 3);

    [Fact]
    public void Positive_angles_turn_to_the_right_and_tilt_down()
    {
        Assert.True(AreClose(Vector3.Right, Rotations.Euler(0, 90, 0).Turn(Vector3.Forward)));
        Assert.True(AreClose(-Vector3.Up, Rotations.Euler(90, 0, 0).Turn(Vector3.Forward)));
    }

    /// <summary>
    /// The expected value applies the three turns one at a time. Angles read back may differ from
    /// those put in and still mean the same rotation, for instance 370 and 10 degrees, so the probe
    /// they turn is compared instead.
    /// </summary>
    [Fact]
    public void Euler_angles_apply_z_then_x_then_y_and_can_be_read_back() =>
        Gen.Select(Angle, Angle, Angle)
            .Sample(
                (x, y, z) =>
                {
                    var rolled = Rotations.About(Vector3.Forward, z).Turn(Probe);
                    var expected = Rotations.Yaw(y).Turn(Rotations.About(Vector3.Right, x).Turn(rolled));
                    var rotation = Rotations.Euler(x, y, z);
                    return AreClose(expected, rotation.Turn(Probe))
                        && AreClose(expected, Rotations.Euler(rotation.ToEuler()).Turn(Probe));
                }
            );

    private static bool AreClose(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.02f;
}
