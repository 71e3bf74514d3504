/*
 * Assembles the tuning scene around one car. The car is built first, because the callouts, the
 * highlights and the preferences are all taken from it. One PresenterController then goes to both
 * the callouts and the screen, so a tag chosen on either side concerns the same selection. Screen
 * and editor start inactive and wait for the stand's loaded event.
 */
using Kandimor.Content.Templates.Modular;
using Vorlanix.Customization;
using Vorlanix.Customization.UI;
using Vorlanix.Vehicles;

namespace Kandimor.Content.Scenes;

/// <summary>The modular car on a lift, with callouts that lead to everything that can be tuned on it.</summary>
internal static class TuningScene
{
    /// <summary>
    /// The staged parts are priced here, and the options with a page of their own bring their price
    /// from TuningMenu.Options. TuningStages looks prices up by asset name, so a part added there
    /// needs an entry here too.
    /// </summary>
    public static readonly PreferencesPrices Prices = new()
    {
        _values =
        [
            new(TuneTags.Engine, 2400), new(TuneTags.Gearbox, 1500), new(TuneTags.Brakes, 600), new(TuneTags.Tyres, 800),
            .. TuningMenu.Options.Select(option => new PreferencesPrices.Info(option.Tag, option.Price)),
        ],
    };

    public static IEnumerable<SceneObject> Build()
    {
        var car = Displayed(TunableCar.Build());
        var controller = new PresenterController { _target = car, _tag = TuningMenu.Performance };
        var callouts = TuningMenu.Build(car, controller);
        var screen = TuningScreen.Build(controller, TuningStages.Visuals(car));
        var editor = new SceneObject("Editor").With(controller).Inactive();

        var prices = new PurchasablePreferencesManager { _prices = Prices, _preferences = car.Get<PreferencesController>() };
        var stand = new TuningStand { _prices = prices, _totalPrice = Variables.TunePrice };
        stand._onLoaded.Opens(screen).Opens(editor);
        return
        [
            Interior.Build("scenery/workshop", out _, mirrors: false),
            car,
            callouts,
            screen.Inactive(),
            editor,
            new SceneObject("Stand").With(prices, stand),
        ];
    }

    private static SceneObject Displayed(SceneObject car)
    {
        var engine = car.FindBelow<Engine>()!;
        // These are the same shared variables that the strip of TuningScreen displays, so the two
        // must be changed together.
        engine.Object.Add(new EngineInfo
        {
            _name = Variables.EngineName,
            _torqueCurve = Variables.EngineTorqueCurve,
            _powerCurve = Variables.EnginePowerCurve,
            _maxTorque = Variables.EngineTorque,
            _maxPower = Variables.EnginePower,
            _maxRPM = Variables.EngineRevLimit,
            _displacement = Variables.EngineDisplacement,
            _compressionRatio = Variables.EngineCompression,
            _bore = Variables.EngineBore,
            _stroke = Variables.EngineStroke,
        });

        car.Child("graphic/driver")!.Active = false;
        Component[] driving = [engine, car.Get<ECU>(), car.Get<TCU>(), car.Get<PopsAndBangs>(), car.Get<LaunchControl>()];
        // Negating the ground height brings the ground to zero: a ground at -0.6 puts the car at
        // 0.6.
        return car.At(0, -CarBodywork.GroundOf(ModularCarData.Coupe.Style.Sheet))
            .With(new ComponentsState { _components = driving });
    }
}
