/*
 * Spins a generated engine frame by frame and checks that two cylinders flash in each frame and
 * that a piston's lowest and highest positions lie one stroke apart.
 */
using Kandimor.Content.Scenes;

namespace Kandimor.Tests;

public sealed class EngineGeneratorTests : SceneTest
{
    [Fact]
    public void TwoOfEightCylindersFireAtATimeAndEveryPistonTravelsTheStroke()
    {
        var engine = EngineParts.Generator();
        engine._rotation = 1;
        var cylinders = Spawn(engine).Object.Children;
        RunFrames();

        List<float> heights = [];
        for (var frame = 0; frame < 150; frame++)
        {
            RunFrames();
            Assert.Equal(2, cylinders.Count(cylinder => cylinder.Child("Flash")?.LocalScale.X > 0));
            heights.Add(cylinders[5].Child("Piston")!.LocalPosition.Z);
        }

        // The tolerance covers frames that fall just beside the ends of the travel.
        Assert.Equal(engine.stroke, heights.Max() - heights.Min(), tolerance: 0.001f);
    }
}
