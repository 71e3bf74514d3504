/*
 * Tests lamps as single modules, under a vehicle's light mask, under a budget that favours those
 * near the camera, and as the steps of a light bar. Lamps are switched through their properties,
 * frames are run to let them react, and the visible result is read back from the scene. The light
 * bar is asked directly for its value at a time, with no scene involved.
 */
using Game.Vehicles;
using Vorlanix.Vehicles;

namespace Kandimor.Tests;

public sealed class LightTests : SceneTest
{
    /// <summary>
    /// Mask 2 lights DRL along with LowBeam, yet reads back as 2. Mask 5 has bits 0 and 2 set. Bits
    /// 3 to 6 light nothing and are dropped on reading back.
    /// </summary>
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
    public void TheLampBudgetLightsTheNearestLampsFirstAndTheOthersWhenPlacesFree()
    {
        new SceneObject("camera").With(new SceneCamera()).Spawn();
        var glow = new Template(() => new SceneObject("glow"));
        // With two places, the lamps at 1 and 2 win, which gives ".oo." in list order. When the
        // one at 1 goes out, the one at 3 takes its place. The lamp at 4 starts switched off.
        float[] distances = [3, 1, 2, 4];
        var lamps = distances.Select(x => new SceneObject("lamp").At(x, 0, 0)
            .With(new VehicleLight { _type = VehicleLight.LightTypes.DRL, _prefab = glow, _isOn = x < 4 }).Spawn()
            .Get<VehicleLight>()).ToList();
        var places = new SharedVariable<int>("lamp places", 2);
        Spawn(new LampBudget { _maxLamps = places });
        string Shining() => string.Concat(lamps.Select(lamp => lamp.Object.Children[0].Active ? 'o' : '.'));
        RunFrames(2);
        Assert.Equal(".oo.", Shining());

        lamps[1].IsOn = false;
        RunFrames();
        Assert.Equal("o.o.", Shining());

        (lamps[1].IsOn, lamps[3].IsOn, places.Value) = (true, true, int.MaxValue);
        RunFrames();
        Assert.Equal("oooo", Shining());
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

        // The figures fit a steady half unit per second both ways: 0.25 up in 0.5 s, then 0.125
        // back in 0.25 s. Starting back from full would give 0.875.
        Assert.Equal(0.125f, sprite.Properties["_AnimTime"].Number, tolerance: 0.01f);
    }

    /// <summary>
    /// One cycle lasts 0.1 + 0.1 + 0.2 = 0.4 s, so 0.55 s is 0.15 s into the second cycle, inside
    /// the step of value 0.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1)]
    [InlineData(0.15f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(0.55f, 0)]
    public void ALightBarRepeatsItsSteps(float time, float value) =>
        Assert.Equal(value, new GiroFlex { _rithms = [new(0.1f, 1), new(0.1f, 0), new(0.2f, 1)] }.ValueAt(time));
}
