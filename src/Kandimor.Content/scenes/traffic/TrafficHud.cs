/*
 * Assembles the driving screen out of dials, controls, map and points, and ties them to the shared
 * variables of the car and the traffic. Readings flow one way, from a variable to the needle,
 * figure or lamp that follows it, so the HUD needs no reference to the car to show them. Only the
 * shifter acts on the car, through Variables.PlayerCar. Power takes one extra step: it is
 * converted into a variable of the HUD's own, which the readout then displays.
 */
using Game.UI;
using Kandimor.Content.Sounds;
using Kandimor.Content.Templates.Modular;
using UI;
using Vorlanix.UI;
using Vorlanix.Vehicles;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content.Scenes;

/// <summary>The modular car's dashboard, the minimap and the points.</summary>
internal static class TrafficHud
{
    /// <summary>
    /// The top of the rev counter's scale. The red line is computed from the same constant, so dial
    /// and red line stay in agreement when it changes.
    /// </summary>
    private const float RevScale = 8000;

    /// <summary>The minimap shows this much road behind the player and ahead, in metres.</summary>
    private const float MapBehind = 50;

    /// <summary>
    /// Together with MapBehind this makes 300 metres of road across the map's width of 480, or 1.6
    /// units per metre.
    /// </summary>
    private const float MapAhead = 250;

    private static readonly Vector2 MapSize = new(480, 45);

    /// <summary>
    /// Written by InHorsepower and read by the power readout.
    /// </summary>
    private static readonly SharedVariable<float> PowerInHorsepower = new("traffic_power_hp");

    /// <summary>
    /// One colour per lamp, from left to right. ShiftLamps centres the row on index 3, so a
    /// different number of colours needs a different offset there.
    /// </summary>
    private static readonly Color[] ShiftColors =
        [Theme.Green, Theme.Green, Theme.Green, Theme.Amber, Theme.Amber, Theme.Red, Theme.Red];

    public static SceneObject Build() => Ui.Screen("Traffic HUD",
        HudDials.Cowl(),
        Dashboard(),
        HudControls.LaneStick(),
        Shifter(),
        HudControls.Pedals(),
        // Under the map, which the count of a lost streak then tumbles behind.
        PointsHud.Streak().Pin(Alignment.Top, 0, Theme.HeaderHeight + 2),
        Map().Pin(Alignment.Top, 0, Theme.Padding),
        PointsHud.Score().Pin(Alignment.TopRight, Theme.Margin, Theme.Padding),
        Ui.BackButton().LoadsScene(SceneIndex.Garage).Pin(Alignment.TopLeft, Theme.Margin, Theme.Padding));

    private static SceneObject Dashboard()
    {
        // The arc covers the part of the scale above the car's limit: a MaxRpm of 6000 gives 1 -
        // 6000 / 8000, a quarter of the scale.
        var redLine = HudDials.RedLine().Out(out Arc limit)
            .Follows(Variables.MaxRpm, limit, static (arc, rpm) => arc.Fill = 1 - rpm / RevScale);
        var gear = HudDials.GearDisplay(out var number);
        number.Object.Add(new GearText { _value = Variables.Gear });
        // Torque and power are stations 96 wide, placed 100 apart, which leaves a gap of 4 between
        // them.
        return Ui.Area("Dashboard",
            Showing(HudDials.RevCounter(RevScale, step: 1000, redLine), Variables.Rpm),
            Showing(HudDials.Speedometer(), Variables.Speed),
            gear,
            ShiftLamps().Scaled(0.8f).Placed(Alignment.Bottom, 0, 126),
            Aid("brake", Variables.AntiLockActive).Placed(Alignment.Bottom, -15, 27),
            Aid("traction", Variables.TractionControlActive).Placed(Alignment.Bottom, 15, 27),
            Readout("traffic_torque", Variables.Torque, WithoutMinusZero("0 'nm'")).Placed(Alignment.Bottom, -366, 0),
            InHorsepower(Readout("traffic_power", PowerInHorsepower, WithoutMinusZero("0 'hp'")))
                .Placed(Alignment.Bottom, -266, 0)).Stretch();
    }

    /// <summary>The car's kilowatts, in the horsepower that every other screen of the game speaks.</summary>
    private static SceneObject InHorsepower(SceneObject readout) => readout.Follows(
        Variables.Power, PowerInHorsepower, static (shown, kilowatts) => shown.Value = kilowatts * Game.Vehicles.Units.HorsepowerPerKilowatt);

    /// <summary>A pattern that writes a small negative figure, rounded to nothing, as a plain 0.</summary>
    private static string WithoutMinusZero(string pattern) => $"{pattern};-{pattern};{pattern}";

    /// <summary>
    /// The needle shows the magnitude, so a speed of -20 reads as 20. The dial must contain a
    /// PointerUI, as the search for it is assumed to succeed.
    /// </summary>
    private static SceneObject Showing(SceneObject dial, SharedVariable<float> variable) =>
        dial.Follows(variable, dial.FindBelow<PointerUI>()!, static (needle, value) => needle.value = MathF.Abs(value));

    private static SceneObject Readout(string tag, SharedVariable<float> variable, string pattern) => Station(tag, 96,
        Figure("", 18, 96, Theme.Cyan).With(new FloatDisplay { _value = variable, _pattern = pattern, _maxDelta = 600 }), 42);

    /// <summary>
    /// The lamp is built in the same unlit colour that the switch returns it to, so it looks off
    /// before the first change.
    /// </summary>
    private static SceneObject Aid(string lamp, SharedVariable<bool> isActive) =>
        TellTale(lamp, Unlit).With(new ColorSwitch { _value = isActive, _offColor = Unlit, _onColor = Theme.Amber });

    private static SceneObject ShiftLamps()
    {
        var lights = new Graphic[ShiftColors.Length];
        // The Select is lazy: the array is filled while Ui.Area goes through the lamps, and
        // ShiftLights is given that same array afterwards. The lamps stand 13 apart, from -39 to
        // 39.
        var row = Ui.Area("Shift lights", ShiftColors.Select((color, i) => Led(color, out lights[i]).Placed(13 * (i - 3), 0)));
        return row.With(
            new ShiftLights { _lights = lights, _rpm = Variables.Rpm, _maxRpm = Variables.MaxRpm, _deltaRpmRatio = 0.3f });
    }

    private static SceneObject Shifter()
    {
        var shifter = new ShifterUI { upAudio = CabinClips.Shift, downAudio = CabinClips.Shift };
        var station = HudControls.Shifter(shifter, out _, out var plus, out var minus);
        // A press has two independent effects: the lever moves, and the car changes gear. Until a
        // car has been assigned its value is null, and the press then moves only the lever.
        plus.OnPointer(PointerPhase.Down, shifter, static (lever, _) => lever.ShiftGear(up: true))
            .OnPointer(PointerPhase.Down, Variables.PlayerCar, static (car, _) => car.Value?.Get<Cockpit>().NextGear());
        minus.OnPointer(PointerPhase.Down, shifter, static (lever, _) => lever.ShiftGear(up: false))
            .OnPointer(PointerPhase.Down, Variables.PlayerCar, static (car, _) => car.Value?.Get<Cockpit>().PreviousGear());
        return station;
    }

    /// <summary>
    /// The scale comes from the lengths shown and the width of all lanes. The offset is (250 - 50)
    /// / 2 = 100 metres, because the middle of the visible stretch lies that far ahead of the
    /// player.
    /// </summary>
    private static SceneObject Map()
    {
        var lanes = TrafficRoad.Lanes;
        var icons = new MemberIconProvider { _player = Variables.PlayerCar, _size = new Vector2(14, 7) };
        var map = new Minimap
        {
            _gameObjects = Variables.RoadUsers,
            _player = Variables.PlayerCar,
            _trackLength = Variables.TrackLength,
            _ratio = MapSize / new Vector2(MapBehind + MapAhead, lanes.Width * lanes.Count),
            _offset = new Vector2((MapAhead - MapBehind) / 2, 0),
            _iconProvider = icons,
        };
        // Dividers go between lanes only, one fewer than there are lanes. With three lanes and a
        // height of 45 they lie at -7.5 and 7.5. Without the cast the division would be between
        // integers and give 0 for each of them.
        var dividers = Enumerable.Range(1, lanes.Count - 1).Select(lane =>
            Ui.Fill(Theme.Divider).Sized(MapSize.X, 1).Placed(0, MapSize.Y * ((float)lane / lanes.Count - 0.5f)));
        // The clipped area is taller than the lanes by one gap, which leaves icons near the outer
        // edges some room before they are cut off.
        var road = Ui.Area("Minimap", dividers).Sized(MapSize.X, MapSize.Y + Theme.Gap).With(new UiClip(), icons, map);
        return Ui.Row(road).Padded(Theme.WideGap, 2).OnPanel();
    }
}
