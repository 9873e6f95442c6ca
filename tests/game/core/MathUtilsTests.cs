/*
 * Checks the numeric helpers, each against results that can be worked out by hand: angles,
 * integration, ranged values, easing curves, aiming and rectangles.
 */
namespace Galewing.Tests;

public sealed class MathUtilsTests
{
    /// <summary>
    /// From 300 to 60 the range runs through zero. 200 lies outside it, 100 away from 300 and 140
    /// from 60, so it goes to the nearer end, 300.
    /// </summary>
    [Theory]
    [InlineData(200, 300, 60, 300)]
    [InlineData(100, 300, 60, 60)]
    [InlineData(330, 300, 60, 330)]
    [InlineData(100, 10, 60, 60)]
    public void An_angle_is_clamped_also_across_zero(float target, float min, float max, float expected) =>
        Assert.Equal(expected, MathUtils.ClampAngle(target, min, max));

    [Fact]
    public void Each_gauss_rule_is_exact_up_to_its_degree()
    {
        foreach (var order in Enum.GetValues<MathUtils.GaussOrder>())
        {
            // A Gauss rule with n points is exact up to degree 2n - 1, so order value k is held to
            // the exactness of k + 1 points. The integral of x^d from 0 to 1 is 1 / (d + 1).
            var degree = 2 * (int)order + 1;
            Assert.Equal(1f / (degree + 1), MathUtils.NumericalIntegrator(x => MathF.Pow(x, degree), 0, 1, 2, order), 1e-6f);
        }
    }

    [Fact]
    public void A_ranged_value_never_leaves_its_range()
    {
        // 150 is cut to 100 at once, so taking off 30 leaves 70 and not 120.
        var health = new RangedFloat(150, 0, 100);

        Assert.True(health.IsMax);
        Assert.Equal(0.7f, (health - 30).Percent);
        Assert.Equal("0 [0 : 100]", (health - 130).ToString());
    }

    [Fact]
    public void Every_easing_curve_runs_from_zero_to_one()
    {
        // InOutElastic ends at 1.00048828, as the cases below state, so it cannot meet the exact
        // comparison.
        foreach (var type in Enum.GetValues<EasingType>().Where(type => type != EasingType.InOutElastic))
            Assert.Equal((type, 0, 1), (type, Easing.Get(type)(0), Easing.Get(type)(1)));
        Assert.Throws<ArgumentOutOfRangeException>("type", () => Easing.Get((EasingType)31));
    }

    [Theory]
    [InlineData(EasingType.InOutQuad, 0.75f, 0.875f)]
    [InlineData(EasingType.OutCubic, 0.5f, 0.875f)]
    [InlineData(EasingType.InOutExpo, 0.25f, 0.015625f)]
    [InlineData(EasingType.OutCirc, 0.4f, 0.8f)]
    [InlineData(EasingType.InElastic, 0.8f, -0.25f)]
    [InlineData(EasingType.InOutElastic, 1, 1.00048828f)]
    [InlineData(EasingType.OutBounce, 1.5f / 2.75f, 0.75f)]
    [InlineData(EasingType.OutBack, 0.5f, 1.0876975f)]
    public void Easing_curves_pass_through_their_known_points(EasingType type, float k, float expected) =>
        Assert.Equal(expected, Easing.Get(type)(k), 1e-5f);

    /// <summary>
    /// Without acceleration the sine of the lead is 5 / 10, which gives 30 degrees. With 10, the
    /// shot covers the straight 10 units in about 0.732, an average speed of 13.66, and asin(5 /
    /// 13.66) is 21.47. At -10 it would stop after 5 units, short of the target.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 30)]
    [InlineData(5, 10, 21.47f)]
    [InlineData(11, 0, 0)]
    [InlineData(5, -10, 0)]
    public void A_shot_leads_a_crossing_target_or_goes_straight_when_it_cannot_catch_it(
        float speed, float acceleration, float yaw)
    {
        var direction = GeometryHelper.PredictiveShootingDir(Vector3.Zero, new(0, 0, 10), Vectors.Right, speed, 10, acceleration);

        Assert.Equal(yaw, direction.Yaw(), 0.01f);
    }

    /// <summary>
    /// Aspect 2 gives 100 by 50, and the spare 50 is split evenly: y = 20 + 25 = 45.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 45, 100, 50)]
    [InlineData(0.5f, 35, 20, 50, 100)]
    public void A_fitted_rectangle_is_centred(float aspect, float x, float y, float width, float height) =>
        Assert.Equal(new Rect(x, y, width, height), new Rect(10, 20, 100, 100).AspectFitCenter(aspect));
}
