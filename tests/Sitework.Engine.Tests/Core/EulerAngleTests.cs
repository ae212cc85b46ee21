/*
 * Pins down the angle conventions of transforms: degrees, read back from 0 up to 360, turning
 * about Z, then X, then Y. Angles written as angles keep their form, while a rotation set as a
 * quaternion is decomposed into one fixed form. The last test follows a child through its parent's
 * scale, rotation and position. Comparisons go through the two helpers at the end, which allow for
 * rounding.
 */
using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Engine.Tests.Core;

public class EulerAngleTests
{
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// Each axis is only wrapped, by itself: (200, −90, 720) reads back as (200, 270, 0). X stays
    /// 200 here, although the same rotation set as a quaternion reads as 340.
    /// </summary>
    [Theory]
    [InlineData(-10f, 0f, 0f, 350f, 0f, 0f)]
    [InlineData(370f, 0f, 0f, 10f, 0f, 0f)]
    [InlineData(200f, -90f, 720f, 200f, 270f, 0f)]
    [InlineData(0f, 360f, -360f, 0f, 0f, 0f)]
    [InlineData(45.5f, 123f, 300f, 45.5f, 123f, 300f)]
    public void Written_local_angles_read_back_as_written_wrapped(float x, float y, float z, float ex, float ey, float ez)
    {
        var t = new SceneObject().Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        AssertAngles(new Vector3(ex, ey, ez), t.LocalEulerAngles);
    }

    /// <summary>
    /// An X outside the two quarters is replaced by an equal rotation with Y and Z turned by 180°:
    /// 100 becomes 180 − 100 = 80, and 200 becomes −20, read as 340.
    /// </summary>
    [Theory]
    [InlineData(200f, 0f, 0f, 340f, 180f, 180f)]
    [InlineData(-10f, 0f, 0f, 350f, 0f, 0f)]
    [InlineData(30f, 40f, 50f, 30f, 40f, 50f)]
    [InlineData(100f, 0f, 0f, 80f, 180f, 180f)]
    [InlineData(0f, -90f, 0f, 0f, 270f, 0f)]
    public void Angles_of_a_quaternion_rotation_are_decomposed_with_x_in_the_upper_and_lower_quarter(
        float x, float y, float z, float ex, float ey, float ez)
    {
        var t = new SceneObject().Transform;
        t.LocalRotation = EulerAngles.ToQuaternion(new Vector3(x, y, z));
        var read = t.LocalEulerAngles;
        Assert.True(read.X <= 90f + Tolerance || read.X >= 270f - Tolerance, $"x = {read.X}");
        AssertAngles(new Vector3(ex, ey, ez), read);
        // The object has no parent, so its world angles equal its local ones.
        AssertAngles(new Vector3(ex, ey, ez), t.EulerAngles);
    }

    [Fact]
    public void The_order_is_z_then_x_then_y()
    {
        // z 90 takes +X to +Y; x 90 then takes +Y to +Z; y 90 finally takes +Z to +X.
        var q = EulerAngles.ToQuaternion(new Vector3(90f, 90f, 90f));
        var image = Vector3.Transform(Vector3.UnitX, q);
        Assert.True(Vector3.Distance(Vector3.UnitX, image) < 1e-4f, image.ToString());
        var yaw = Vector3.Transform(Vector3.UnitZ, EulerAngles.ToQuaternion(new Vector3(0f, 90f, 0f)));
        Assert.True(Vector3.Distance(Vector3.UnitX, yaw) < 1e-4f, "positive yaw turns forward to the right");
    }

    [Fact]
    public void Children_follow_parents_including_negative_and_zero_scale()
    {
        var parent = new SceneObject("P");
        var child = parent.CreateChild("C");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(-2, 1, 1);
        // The child's (1, 0, 0) is scaled to (−2, 0, 0), turned to (0, 0, 2) and moved to (10, 0,
        // 2).
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        // Scale first (x → −2), then the yaw takes −X to −Z, then the move.
        AssertVector(new Vector3(10, 0, 2), child.Transform.Position);

        // Zero scale puts the child at the parent's own position, whatever its local position is.
        parent.Transform.LocalScale = Vector3.Zero;
        AssertVector(new Vector3(10, 0, 0), child.Transform.Position);
        child.Transform.Position = new Vector3(5, 5, 5);   // parent cannot be inverted: the local position stays
        Assert.Equal(new Vector3(1, 0, 0), child.Transform.LocalPosition);
    }

    /// <summary>
    /// Compares around the circle, so 359.9995 matches an expected 0: the difference d is 359.9995
    /// and 360 − d is 0.0005. The range check then makes sure that the value was really wrapped,
    /// which the circular comparison alone would not show.
    /// </summary>
    private static void AssertAngles(Vector3 expected, Vector3 actual)
    {
        for (int i = 0; i < 3; i++)
        {
            float d = MathF.Abs(expected[i] - actual[i]) % 360f;
            Assert.True(MathF.Min(d, 360f - d) < Tolerance, $"expected {expected}, got {actual}");
            Assert.InRange(actual[i], 0f, 359.9999f);
        }
    }

    private static void AssertVector(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
