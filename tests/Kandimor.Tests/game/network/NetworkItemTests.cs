/*
 * Checks how another player's item follows its parent, how SmoothSync eases a value towards its
 * target, and how a nickname triple is shown. Remote spawns an item under a foreign owner with a
 * given state, and later state arrives through DeserializeData. The smoothing tests call Configure
 * twice with 0.2 seconds between, as that interval sets the pace, and then call Update by hand.
 */
using Game.Others;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Tests;

public sealed class NetworkItemTests : SceneTest
{
    [Fact]
    public void ARiderIsHiddenUntilItsParentIsThereAndOutlivesIt()
    {
        // The parent named here does not exist yet, so the rider has no place to be shown at.
        var rider = Remote("rider", new() { [Parent] = "car", [IsLocalPosition] = true, [Position] = Vector3.UnitY });
        Assert.False(rider.Target.Active);

        var car = Remote("car", new() { [Position] = new Vector3(10, 0, 0) });
        RunFrames();
        rider.DeserializeData(new() { [Position] = Vector3.UnitY }, mainValuesOnly: false);
        RunSeconds(1);
        Assert.True(rider.Target.Active);
        // The rider's position is local, so 1 up on a car at 10 gives (10, 1, 0).
        Assert.Equal(new Vector3(10, 1, 0), rider.Position);

        // The rider already hangs on the car, so accepting this would close a circle; the car has
        // to stay without a parent.
        car.DeserializeData(new() { [Parent] = "rider" }, mainValuesOnly: false);
        RunFrames();
        Assert.Null(car.parent);

        car.Object.Destroy();
        RunFrames(2);
        Assert.True(rider.Target.IsAlive());
        Assert.Null(rider.parent);
    }

    /// <summary>
    /// One Update covers a tenth of the way from 0 to 1. The angle goes from 350 to 10 through 360,
    /// so it ends near 370 and not back at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, 0.1f)]
    [InlineData(350, 10, true, 370)]
    public void ASmootherJumpsToItsFirstTargetAndPacesItselfToTheNext(
        float first, float next, bool isAngle, float expected)
    {
        var (smoother, shown) = (new SmoothSync(), float.NaN);
        smoother.Configure(() => shown, first, value => shown = value, isAngle);
        // The shown value began as NaN, so it must come straight from the target and not from
        // easing.
        Assert.Equal(first, shown);

        RunSeconds(0.2f);
        smoother.Configure(() => shown, next, value => shown = value, isAngle);
        for (var step = isAngle ? 20 : 1; step > 0; step--)
            smoother.Update();
        Assert.Equal(expected, shown, tolerance: isAngle ? 3 : 0.001f);
    }

    public static TheoryData<string> TargetKinds => ["optional float", "any value", "any value holding a vector"];

    [Theory]
    [MemberData(nameof(TargetKinds))]
    public void ASmootherServesOptionalAndBoxedTargets(string kind)
    {
        var shown = kind switch
        {
            "optional float" => Smooth<float?>(0f, 1f)!.Value,
            "any value" => (float)Smooth<object>(0f, 1f),
            _ => ((Vector2)Smooth<object>(Vector2.Zero, Vector2.UnitX)).X,
        };

        Assert.Equal(0.1f, shown, tolerance: 0.001f);
    }

    private static T Smooth<T>(T first, T next)
    {
        var (smoother, shown) = (new SmoothSync(), first);
        smoother.Configure(() => shown, first, value => shown = value);
        RunSeconds(0.2f);
        smoother.Configure(() => shown, next, value => shown = value);
        smoother.Update();
        return shown;
    }

    [Theory]
    [InlineData(new[] { "", "", "Ana" }, "Ana")]
    [InlineData(new[] { "t1", "KND", "Ana" }, "<color=#fffc59>[KND]</color> Ana")]
    [InlineData(null, "")]
    public void ANicknameTripleIsKeptAsItIsShown(string[]? triple, string shown)
    {
        // The item starts with a name, so the null case proves that the old one is cleared.
        var item = Remote("rider", new() { [Nickname] = new[] { "", "", "Bo" } });

        item.m_nickname = triple;

        Assert.Equal(shown, item.nickname);
    }

    private static NetworkItem Remote(string id, ParameterMap state)
    {
        var item = Spawn(new NetworkItem());
        item.Initialize(null!, new(state) { [InstanceId] = id, [Owner] = "somebody else" });
        return item;
    }
}
