using Vorlanix.Vehicles;

namespace Kandimor.Tests;

public sealed class LightTests : SceneTest
{
    [Theory]
    [InlineData(0, "")]
    [InlineData(2, "DRL LowBeam")]
    [InlineData(5, "DRL HighBeam")]
    [InlineData(128, "TurnLeft TurnRight Hazard")]
    [InlineData(0b0111_1000, "")]
    public void AMaskLightsItsLampsAndPutsOutTheFogLamps(byte mask, string lit)
    {
        var lamps = Enum.GetValues<LightTypes>().Select(type => new GenericLightModule { _type = type }).ToList();
        var lights = new SceneObject().With([.. lamps]).Spawn().Add<LightsController>();
        RunFrames();
        lights.Fog = true;

        lights.FromMask(mask);

        Assert.Equal(lit, string.Join(' ', lamps.Where(lamp => lamp.IsOn).Select(lamp => lamp.Type)));
        Assert.Equal(mask & 0b1000_0111, lights.ToMask());
    }

    [Fact]
    public void ALampSwitchedBackMidwayTurnsRoundWhereItIs()
    {
        var sprite = Spawn(new SpriteRenderer());
        var lamp = sprite.Object.Add(new LightModule { _mode = LightModule.Modes.AnimatedMat });
        RunFrames();

        lamp.IsOn = true;
        RunSeconds(0.5f);
        lamp.IsOn = false;
        RunSeconds(0.25f);

        Assert.Equal(0.125f, sprite.Properties["_AnimTime"].Number, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.15f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(0.55f, 0)]
    public void ALightBarRepeatsItsSteps(float time, float value) =>
        Assert.Equal(value, new GiroFlex { _rithms = [new(0.1f, 1), new(0.1f, 0), new(0.2f, 1)] }.ValueAt(time));
}
