/*
 * Builds the templates of the player's car, two racers and a police car, by adding parts to a
 * finished chassis. A car passes through a chain of extension methods, and their order matters:
 * OnTheRoad adds the LaneJump that WithSkills and HeardFromWithin then look up. Rivals and police
 * get an AI where the player's car gets inputs and outputs. The parts talk through shared
 * Variables and through wired events, so a car holds no reference to the dashboard.
 */
using Kandimor.Content.Sounds;
using Kandimor.Content.Templates.Vehicles;
using Vorlanix.Binders;
using Vorlanix.Kandimor.Vehicles.Skills;
using Vorlanix.Vehicles;
using Vorlanix.Vehicles.Input;
using static Kandimor.Content.Templates.Vehicles.VehicleSprites;

namespace Kandimor.Content.Templates.Modular;

/// <summary>The modular cars with their drivers.</summary>
public static class ModularCars
{
    private static readonly Color SirenRed = Color.Rgb(0xFF2A3C);
    private static readonly Color SirenBlue = Color.Rgb(0x3C8CFF);

    public static Template Player { get; } =
        new(() => Drivable(TunableCar.Build()).OnTheRoad(Theme.Red).WithSkills().HeardFromWithin());

    /// <summary>
    /// The voice is put on the engine data before the chassis is built, because the chassis passes
    /// the engine on as a template.
    /// </summary>
    public static Template Supercar { get; } = new(() => Racer(ModularCarData.Supercar.WithBankVoice(SoundBanks.Racer)));

    public static Template HotHatch { get; } = new(() => Racer(ModularCarData.HotHatch.WithBankVoice(SoundBanks.Car)));

    public static Template Police { get; } = new(BuildPolice);

    /// <summary>The player's own car as it stands on a stand: no controls, lanes or skills.</summary>
    public static SceneObject PlayersCar() => ModularChassis.Build("Player car", ModularCarData.Coupe, fixedEngine: true);

    /// <summary>Connects a chassis to the player's controls and to the dashboard's variables.</summary>
    public static SceneObject Drivable(SceneObject car)
    {
        // Listens to the variable that Outputs writes. A gear of -1 lights the reversing lamps,
        // while 0 and above put them out. The car must already carry its LightsController.
        var gear = new IntBinder { _value = Variables.Gear };
        gear._onValueChanged.Wire(car.Get<LightsController>(), static (lights, number) => lights.UpdateReverse(number < 0));
        return car.With(new PlayerInputs { _minValue = 0.42f, _steeringDelta = 0.1f }, new PlayerLightsInputs(), Outputs(), gear);
    }

    private static SceneObject WithSkills(this SceneObject car)
    {
        // A streak ends in two ways, by a collision or by a crash during a lane change, and both
        // raise the same event.
        var collision = new CollisionEvent();
        collision._onCollision.Wire(Variables.StreakCancelled, static cancel => cancel.Raise());
        car.Get<LaneJump>()._onCrash.Wire(Variables.StreakCancelled, static cancel => cancel.Raise());
        return car.With(
            collision,
            new SpeedSkill { _name = "skill_speed", _points = 100, _event = Variables.SkillEarned },
            new DraftingSkill { _name = "skill_drafting", _points = 150, _time = 1.5f, _event = Variables.SkillEarned });
    }

    private static SceneObject Racer(ModularCarData data) =>
        ModularChassis.Build("Racer", data).OnTheRoad(Theme.Amber).HeardPassing().With(
            new AdvancedVehicleAI { _cruisingSpeed = 115, _trackLength = Variables.TrackLength },
            new RaceChallenge { _player = Variables.PlayerCar });

    private static SceneObject BuildPolice()
    {
        // The chassis leaves its graphic at the root's origin, so marker positions of this sheet
        // serve unchanged as local positions for the livery and the light bar.
        var sheet = ModularCarData.Interceptor.Style.Sheet;
        var police = new PoliceChaseController { _player = Variables.PlayerCar };
        var livery = Piece(Art.Sprite("parts/police#livery"), VehicleOrder.Panel).At(sheet.Marker("door_decal").Position);
        var lightBar = LightBar(out var flashes).At(sheet.Marker("driver").Position.X - 0.35f, sheet.Marker("body").Rect.Max.Y);
        // The flashes start inactive. Activating them at the start of a chase also starts the
        // siren, which sits on the same object and plays when enabled.
        police._onStartChase.Wire(flashes, static lights => lights.Active = true);
        return ModularChassis.Build("Police", ModularCarData.Interceptor.WithLoopVoice()).OnTheRoad(SirenBlue).HeardPassing()
            .With(new AdvancedVehicleAI { _cruisingSpeed = 80, _trackLength = Variables.TrackLength }, police)
            .WithChildren(livery, lightBar);
    }

    /// <summary>
    /// Returns the bar for mounting and hands out its flashes separately, so that the caller can
    /// wire them to the chase.
    /// </summary>
    private static SceneObject LightBar(out SceneObject flashes)
    {
        var (red, blue) = (Flash(SirenRed).At(-0.16f, 0.08f), Flash(SirenBlue).At(0.16f, 0.08f));
        var rhythm = new GiroFlex
        {
            _rithms = [new(0.12f, 1), new(0.05f, 0.5f), new(0.12f, 1), new(0.12f, 0), new(0.05f, 0.5f), new(0.12f, 0)],
        };
        // Each lamp is switched as a whole object, so its three sprites go on and off together.
        rhythm._onRed.Wire(red, static (flash, isOn) => flash.Active = isOn);
        rhythm._onBlue.Wire(blue, static (flash, isOn) => flash.Active = isOn);
        flashes = new SceneObject("flashes").With(rhythm, ModularSounds.Siren()).WithChildren(red, blue).Inactive();
        return Piece(Art.Sprite("parts/police#light_bar"), VehicleOrder.Trim).Named("light_bar").WithChildren(flashes);
    }

    /// <summary>
    /// Two tinted sprites make the coloured halo, and a small untinted glow on top leaves a core in
    /// the sprite's own colour.
    /// </summary>
    private static SceneObject Flash(Color color) => new SceneObject("flash").WithChildren(
        Piece(Art.Sprite("effects/lights#glow"), VehicleOrder.Lamp).Tinted(color).Scaled(2.2f),
        Piece(Art.Sprite("effects/lights#flare"), VehicleOrder.Lamp).Tinted(color).Scaled(1.6f),
        Piece(Art.Sprite("effects/lights#glow"), VehicleOrder.Lamp).Scaled(0.3f));

    /// <summary>
    /// Gear feeds the binder in Drivable, and PlayerCollided sets off the crash sound in
    /// ModularSounds, so replacing either variable here silences its listener.
    /// </summary>
    private static PlayerOutputs Outputs() => new()
    {
        _throttle = Variables.Throttle,
        _speed = Variables.Speed,
        _rpm = Variables.Rpm,
        _maxRpm = Variables.MaxRpm,
        _torque = Variables.Torque,
        _power = Variables.Power,
        _gear = Variables.Gear,
        _absActivated = Variables.AntiLockActive,
        _tcsActivated = Variables.TractionControlActive,
        _collisionEvent = Variables.PlayerCollided,
    };
}
