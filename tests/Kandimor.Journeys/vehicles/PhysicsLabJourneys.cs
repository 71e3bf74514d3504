namespace Kandimor.Journeys;

public sealed class PhysicsLabJourneys
{
    [Fact]
    public void TheCartPasses400Kmh()
    {
        using var player = Player.InLab("Cart").Wait(25).Shot("lab-cart");

        Assert.True(player.Get<float>("AxleJoint.Connected.Velocity.X") * 3.6f > 400);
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
