/*
 * Watches lab vehicles reach a speed under their own drive, and a cart lose it again when its
 * torque is dragged to another setting.
 */
namespace Kandimor.Journeys;

public sealed class PhysicsLabJourneys
{
    [Fact]
    public void TheCartPasses400KmhAndSlowsWhenItsTorqueIsTurned()
    {
        using var player = Player.InLab("Cart").Wait(25).Shot("lab-cart");
        var top = player.Get<float>("AxleJoint.Connected.Velocity.X");
        // Velocity times 3.6 is km/h, so 400 needs a little over 111.1 along X.
        Assert.True(top * 3.6f > 400, $"{top * 3.6f} km/h");

        player.Do("drag Torque 560,612").Click("Toss").Wait(5);
        // The lower bound of -top also accepts a cart that already rolls backwards.
        Assert.InRange(player.Get<float>("AxleJoint.Connected.Velocity.X"), -top, top * 0.8f);
    }

    [Fact]
    public void EveryCarrierDrivesOffWithWhatItCarries()
    {
        using var player = Player.InLab("Haulage").Do("drag Brake,+gas 400,620");

        foreach (var rig in new[] { "Flatbed", "Trailer", "Wheel stop", "Door", "Wheelie bar" })
        {
            player.Click(rig).Until<float>("HaulageBench.Car.Speed", speed => speed > 20);
            player.Shot($"lab-haulage-{rig.Replace(' ', '-').ToLowerInvariant()}");
        }
    }
}
