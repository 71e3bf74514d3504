using Kandimor.Content.Sounds;
using Kandimor.Content.Templates.Avatars;
using Kandimor.Content.Templates.Vehicles;
using Managers;
using Vorlanix.Binders;
using Vorlanix.Kandimor.Vehicles;
using Vorlanix.Vehicles.Instancer;

namespace Kandimor.Content.Scenes;

/// <summary>The showroom in which vehicles are bought.</summary>
internal static class VehicleShopScene
{
    /// <summary>Puts the stand where the garage has it, clear of the tabs.</summary>
    private const float ViewShift = -0.36f;

    /// <summary>Above the wheels of the tallest vehicle, which is then lowered onto the stand.</summary>
    private const float BuildHeight = 3;

    private const float AvatarPlace = 3;

    public static IEnumerable<SceneObject> Build() =>
    [
        Interior.Build("scenery/showroom", out var view, ViewShift),
        Stand(view),
        Avatar(view),
        VehicleShopScreen.Build(out var price),
        PriceShock(price),
    ];

    /// <summary>Strolls a few steps to the right of the stand, and further out beside a long vehicle.</summary>
    private static SceneObject Avatar(StandView view)
    {
        var avatar = AvatarInstancers.Idler(new Vector3(-0.15f, -0.26f, -1), new Vector3(0.2f, -0.26f, -1)).At(AvatarPlace, 0);
        var side = avatar.Add(new StandSide());
        view._onZoom.Wire(side, static (beside, zoom) => beside.Follow(zoom));
        side._onMoved.Wire(avatar.Get<CharGarageBehavior>(), static (idler, distance) => idler.FollowLine(distance));
        return avatar;
    }

    private static SceneObject Stand(StandView view)
    {
        var instancer = new StoreVehicleInstancer { _basePrefab = VehicleTemplates.Base };
        var shop = new VehiclesShopManager { _vehicleInstancer = instancer, _vehicleLayer = GameLayers.Vehicle };
        var freeze = new Physics2DFreeze();
        instancer.OnSetup.Wire(freeze, static (f, vehicle) => f.Freeze(vehicle));
        var silencer = new DestroyVehicleAudio();
        shop._onVehicleBuilt.Wire(silencer, static (s, vehicle) => s.DestroyAudio(vehicle));
        shop._onVehicleBuilt.Wire(view, static (stand, vehicle) =>
        {
            VehicleDisplay.Hold(vehicle);
            VehicleDisplay.Settle(vehicle);
            stand.Show(vehicle);
        });
        return new SceneObject("Stand").At(0, BuildHeight).With(instancer, freeze, shop, silencer);
    }

    private static SceneObject PriceShock(SharedVariable<int> price)
    {
        var shock = new ComoEAmigo { _price = price };
        var binder = new IntBinder { _value = price };
        binder._onValueChanged.Wire(shock, static sound => sound.Play());
        return new SceneObject("Price shock").With(new SoundSource { Clip = AwedWhistle.Clip }, shock, binder);
    }
}
