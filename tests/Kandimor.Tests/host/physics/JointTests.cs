/*
 * Tests axle and pivot joints by letting bodies move under gravity and motors and then reading
 * where they ended up. Cart builds a body on two sprung wheels, Drive gives its axles the same
 * motor, and the inherited run helpers advance the simulation before positions are compared. The
 * floor spans x = -4000 to 4000, which limits how far a cart may roll.
 */
namespace Kandimor.Tests;

public sealed class JointTests : PhysicsTest
{
    private const float WheelRadius = 0.28f;

    [Fact]
    public void ATwoWheeledBodyReaches400KmhWithItsWheelsInPlace()
    {
        var cart = Cart(-2000);
        // No finite spin meets this target. Negative spin rolls the cart towards +X, so starting
        // at -2000 leaves 6000 units of floor ahead of it.
        Drive(cart, float.NegativeInfinity);
        RunSeconds(25);

        Assert.True(cart.Velocity.X * 3.6f > 400, $"{cart.Velocity.X * 3.6f} km/h");
        Assert.Equal(0, cart.Angle, 1.0);
        Assert.All(cart.FindAll<AxleJoint>(), axle =>
        {
            Assert.True(Vector2.Distance(axle.Anchor, axle.Connected!.Object.LocalPosition.XY) < 0.05f);
            // Rolling without slip ties the two speeds: 111 m/s on a 0.28 wheel is about 397
            // rad/s, negative because the wheel turns clockwise.
            Assert.Equal(-cart.Velocity.X, float.DegreesToRadians(axle.Spin) * WheelRadius, 2.0);
        });
    }

    [Fact]
    public void ALockedBodyStaysPutUnderPowerButSettlesAndCanBeMoved()
    {
        var cart = Cart(0);
        cart.Locks = BodyLocks.X;
        Drive(cart, -2000);
        RunSeconds(1);
        cart.Position = new Vector2(50, 1);
        RunSeconds(2);

        Assert.Equal(50, cart.Position.X, 0.01);
        // The wheels hang 0.3 below the centre and have radius 0.28, hence 0.58; the tolerance
        // leaves room for the springs to sag.
        Assert.Equal(0.58, cart.Position.Y, 0.04);
    }

    [Fact]
    public void JointsComeBackWithTheirObjectAndFollowAMovedAnchor()
    {
        var cart = Cart(0);
        RunSeconds(2);
        var height = cart.Position.Y;

        cart.Object.Active = false;
        RunSteps(2);
        cart.Object.Active = true;
        RunSteps(2);
        // The wheels stay on the floor, so raising their anchors by 0.1 within the cart lowers the
        // cart by the same amount.
        cart.FindAll<AxleJoint>().ForEach(axle => axle.Anchor += new Vector2(0, 0.1f));
        RunSeconds(3);

        Assert.Equal(height - 0.1, cart.Position.Y, 0.01);
    }

    [Theory]
    [InlineData(10, -40)]
    [InlineData(-40, 10)]
    public void AHingedArmFallsToItsLimitAroundThePointItWasJoinedAt(float from, float to)
    {
        var arm = Crate(10, 20);
        // With no connected body the arm hangs from the world point (10 - 2, 20) = (8, 20). The
        // two data rows show that the limits may come in either order.
        arm.Object.Add(new PivotJoint { Anchor = new Vector2(-2, 0), Limits = (from, to) });
        RunSeconds(3);

        Assert.Equal(-40, arm.Angle, 2.5);
        Assert.Equal(2, Vector2.Distance(new Vector2(8, 20), arm.Position), 0.01);
    }

    private static void Drive(Body cart, float speed) =>
        cart.FindAll<AxleJoint>().ForEach(axle => axle.Motor = new AxleMotor(speed, 900));

    private static Body Cart(float x)
    {
        var cart = new SceneObject("cart").At(x, 0.6f).With(new Body { Mass = 1000 }, new RectCollider { Size = new(4, 0.6f) });
        foreach (var anchor in new Vector2[] { new(1.3f, -0.3f), new(-1.3f, -0.3f) })
        {
            var tyre = new DiscCollider { Radius = WheelRadius, Surface = new Surface { Friction = 1 } };
            // The out argument assigns the wheel while the child is being built, so the joint that
            // refers to it has to follow in the chain.
            cart.WithChildren(new SceneObject("wheel").At(anchor).With(new Body { Mass = 30 }, out var wheel).With(tyre))
                .With(new AxleJoint { Connected = wheel, Anchor = anchor, Frequency = 18, Damping = 0.2f });
        }

        return cart.Instantiate().Get<Body>();
    }
}
