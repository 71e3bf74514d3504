/*
 * Tests the modular powertrain, from single stages worked by hand to whole cars on the road. In
 * the stage tests TorqueUpdate passes torque towards the wheels and RpmUpdate then settles the
 * speeds, so they are called in that order. Whole-car tests set controls on the cockpit or post
 * key events, then run frames until a condition holds; RunUntil fails the test on timeout, so a
 * bare call to it is also a check. The rest cover tyre sizes, skid marks, gear meshes and the
 * debug graph.
 */
using Kandimor.Content.Templates.Modular;
using Vorlanix.Vehicles;

namespace Kandimor.Tests;

public class PowertrainTests : ModularTest
{
    /// <summary>
    /// The share of torque sent to the rear: front-wheel, all-wheel and rear-wheel drive.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.6f)]
    [InlineData(1)]
    public void WhateverWheelsItDrivesItShiftsUpAndDownByItselfAndIdlesAtRest(float rearShare)
    {
        var cockpit = Car(ModularCarData.Coupe with { RearShare = rearShare });
        cockpit.Throttle = 1;
        RunSeconds(1);
        Assert.Equal(0, cockpit.Speed, 1f);

        cockpit.TCU.Drive();
        var gears = new List<int>();
        RunUntil(() => NoteGear() && cockpit.Speed > 200);
        (cockpit.Throttle, cockpit.Brake) = (0, 0.4f);
        RunUntil(() => NoteGear() && cockpit is { Speed: < 0.1f, CurrentGear: 1 });
        RunSeconds(3);

        // A gear is noted only when it changes, so this also rules out skipped gears and hunting
        // between two.
        Assert.Equal([1, 2, 3, 4, 5, 6, 5, 4, 3, 2, 1], gears);
        Assert.InRange(cockpit.Rpm, 750, 1150);

        bool NoteGear()
        {
            if (gears.LastOrDefault() != cockpit.CurrentGear)
                gears.Add(cockpit.CurrentGear);
            // True, so that && goes on to the real condition after each sample.
            return true;
        }
    }

    [Theory]
    [InlineData(false, 3300, 4200)]
    [InlineData(true, 6600, 7100)]
    public void ALightFootShiftsEarlyExceptInSport(bool sport, float lowest, float highest)
    {
        var cockpit = Car(ModularCarData.Coupe, speed: 30);
        cockpit.Throttle = 0.4f;
        (sport ? cockpit.TCU.Sport : (Action)cockpit.TCU.Drive)();
        // In the sport row, this shows that choosing Drive afterwards leaves the late shifting on.
        cockpit.TCU.Drive();
        RunUntil(() => cockpit.CurrentGear == 2);
        // Gives the revs time to fall after the shift, so that first gear's peak is not taken for
        // second's.
        RunSeconds(0.3f);

        var peak = 0f;
        // The assignment samples the revs on each poll; comparing with 0 only turns it into a
        // condition.
        RunUntil(() => (peak = MathF.Max(peak, cockpit.Rpm)) > 0 && cockpit.CurrentGear == 3);
        Assert.InRange(peak, lowest, highest);
    }

    [Theory]
    [InlineData(typeof(ABS), 0, 1, 120)]
    [InlineData(typeof(TCS), 1, 0, 0)]
    public void TheAidsHalveTheSlipOnAWetRoad(Type aid, float throttle, float brake, float speed)
    {
        var (without, with) = (SlipOver3Seconds(isOn: false), SlipOver3Seconds(isOn: true));
        Assert.True(with < without / 2, $"{with} against {without}");

        float SlipOver3Seconds(bool isOn)
        {
            var cockpit = Car(ModularCarData.Coupe, speed);
            var wheels = cockpit.FindAllBelow<IWheel>();
            wheels.ForEach(wheel => wheel.Friction = 0.5f);
            cockpit.Object.Components.Single(aid.IsInstanceOfType).Enabled = isOn;
            cockpit.TCU.Drive();
            (cockpit.Throttle, cockpit.Brake) = (throttle, brake);

            // Average calls the lambda 150 times. Each call runs one step and then takes the worst
            // wheel's absolute slip, so the car is driven by the averaging itself.
            var mean = Enumerable.Range(0, 150).Average(_ =>
            {
                RunFrames(frameTime: Clock.Step);
                return wheels.Max(wheel => MathF.Abs(wheel.FowardSlip));
            });
            cockpit.Object.DestroyNow();
            return mean;
        }
    }

    [Fact]
    public void OnlyAFreshPressAtRestChangesDirection()
    {
        var cockpit = Start(ModularCars.Drivable(ModularCars.PlayersCar()), speed: 40).Get<Cockpit>();
        RunFrames(5);
        // The press that brakes the car to rest keeps Drive even while it is still held; only the
        // next press selects reverse. W works the same way out of reverse.
        Hold(Key.S, seconds: 3);
        Assert.Equal(TCU.States.Drive, cockpit.TCU.CurrentState);

        Hold(Key.S, seconds: 2);
        Assert.Equal(-1, cockpit.CurrentGear);
        Assert.InRange(cockpit.Speed, -90, -10);

        Hold(Key.W, seconds: 3);
        Assert.Equal(TCU.States.Reverse, cockpit.TCU.CurrentState);
        Assert.Equal(0, cockpit.Speed, 1f);

        Hold(Key.W, seconds: 3);
        Assert.True(cockpit.Speed > 20);

        static void Hold(Key key, float seconds)
        {
            InputQueue.Post(InputEvent.KeyDown(key));
            RunSeconds(seconds);
            InputQueue.Post(InputEvent.KeyUp(key));
            // Lets the release be seen before the next press, which has to count as a new one.
            RunFrames(3);
        }
    }

    [Fact]
    public void ASwappedGearboxTakesOverAndIsTheOneThatIsShifted()
    {
        var cockpit = Car(ModularCarData.Coupe);
        cockpit.TCU.Drive();
        cockpit.Throttle = 1;
        RunUntil(() => cockpit.CurrentGear == 3);

        var old = cockpit.FindBelow<Gearbox>()!;
        var fitted = ModularChassis.Gearbox(3, 1.4f).Spawn(old.Object.Parent).Get<Gearbox>();
        fitted.MatchValues(old);
        // Checked before another frame runs: the new gearbox must already have a gear, the old one
        // must be cut off, and the clutch must feed the new one.
        Assert.Equal((2, null, fitted), (fitted.CurrentGear, old.Output, cockpit.FindBelow<Clutch>()!.Output));

        (cockpit.Throttle, cockpit.Brake) = (0, 0.5f);
        RunUntil(() => fitted.CurrentGear == 1);
    }

    [Fact]
    public void AnOpenClutchLetsTheEngineSpinAloneAndAClosedOneBringsItToTheGearboxInOneStep()
    {
        const float dt = 0.02f;
        var clutch = new Clutch { _maxTorque = 500, Coppled = 0 };
        clutch.TorqueUpdate(dt, 100, 0);
        clutch.RpmUpdate(dt, 0);
        // Free of the gearbox, the input side reaches 100 × 0.02 / 0.025 = 80 rad/s, where 0.025
        // is the inertia that this result implies.
        Assert.Equal(80, clutch.InputValues.angularVelocity, 0.001f);
        Assert.Equal(0, clutch.OutputValues.angularVelocity);

        clutch.Coppled = 1;
        clutch.TorqueUpdate(dt, 0, 0);
        var engineRpm = clutch.RpmUpdate(dt, 0);
        Assert.Equal(clutch.OutputValues.Rpm, engineRpm, 0.01f);
        // Close to half of 80, as when two equal inertias come to share one speed.
        Assert.Equal(39.96f, clutch.OutputValues.angularVelocity, 0.01f);
    }

    [Fact]
    public void AGearboxTurnsTorqueByItsGearAndADifferentialSharesIt()
    {
        const float dt = 0.02f;
        var (front, rear) = (new FinalDifferential2D(), new FinalDifferential2D());
        var middle = new MiddleDifferential { _frontOutput = front, _rearOutput = rear };
        var gearbox = new Gearbox { _ratios = [3, 2], _reverseRatio = 3.2f, Output = middle };

        // Select is lazy, so the updates run only when the torques are compared below. The
        // differentials must be read after that; they then hold second gear's 200, split in
        // halves.
        var torques = new[] { -1, 2 }.Select(gear =>
        {
            gearbox.CurrentGear = gear;
            gearbox.TorqueUpdate(dt, 100, 0);
            return gearbox.OutputValues.torque;
        });
        Assert.Equal([-320f, 200f], torques);
        Assert.Equal((100f, 100f), (front.InputValues.torque, rear.InputValues.torque));

        gearbox.CurrentGear = Gearbox.NeutralGear;
        gearbox.TorqueUpdate(dt, 100, 0);
        gearbox.RpmUpdate(dt, 0);
        Assert.Equal(80, gearbox.InputValues.angularVelocity, 0.001f);
        Assert.Equal(0, gearbox.OutputValues.angularVelocity);
    }

    [Fact]
    public void AnAxleGivenNoShareStillTurnsWithItsWheels()
    {
        var car = ModularChassis.Build("Car", ModularCarData.Coupe with { RearShare = 0.6f });
        // Leaves the front axle no torque, so its stage has to take its speed from the wheel.
        car.FindBelow<MiddleDifferential>()!._rearDistribution = 1;
        Start(car, speed: 60);
        RunSeconds(0.5f);

        var front = car.FindAllBelow<FinalDifferential2D>().Single(stage => stage.Wheel!.Object.Name == "front_wheel");
        Assert.True(front.Wheel!.Rpm > 100, $"{front.Wheel.Rpm} rpm");
        Assert.Equal(front.Wheel.Rpm, front.OutputValues.Rpm, 1f);
    }

    /// <summary>
    /// Four steps of 0.5 s take 2 s, so after 1 s half of 0.2 is reached, and after 3 s it stays at
    /// 0.2. Zero steps or zero delay opens it fully at once.
    /// </summary>
    [Theory]
    [InlineData(4, 0.5f, 1, 0.1f)]
    [InlineData(4, 0.5f, 3, 0.2f)]
    [InlineData(0, 0.5f, 0, 0.2f)]
    [InlineData(4, 0, 0.01f, 0.2f)]
    public void TheIdleThrottleRampsOverItsStepsOrOpensAtOnce(int steps, float delay, float seconds, float throttle) =>
        Assert.Equal(throttle, new Engine.IdleActuator(800, 1000, 50, 0.2f, steps, delay).ThrottleAfter(seconds), 4);

    [Fact]
    public void AnEngineKnowsItsPeakKeepsToItsRevCutAndPopsOnLiftingOff()
    {
        var engine = new Engine
        {
            _inertia = 0.2f,
            _drag = 0.2f,
            Figures = new()
            {
                _torqueCurve = Curve.Eased((0, 0.5f), (0.5f, 1), (1, 0.5f)),
                _maxTorque = 20,
                _maxRpm = 7000,
            },
            Throttle = 1,
        };
        new SceneObject().With(new Body { Simulated = false }, new ECU(), new PopsAndBangs(), engine).Spawn();
        // 20 kgf·m × 9.80665 = 196.133 N·m. At 3500 rpm, where the curve peaks, that makes 196.133
        // × 3500 / 9549.3 = 71.887 kW.
        Assert.Equal(196.133f, engine.MaxTorque, 0.001f);
        Assert.Equal(71.887f, engine.MaxPower, 0.001f);

        RunSeconds(3);
        Assert.InRange(engine.Rpm, 6900, 7100);
        engine.Throttle = 0;
        RunSeconds(0.5f);
        Assert.Equal(0.5f, engine.Lambda, 0.05f);

        var announced = new List<float>();
        // The handler reads MaxTorque itself, so the event has to come after the new curve is in
        // place. The curve's 300 is not scaled by _maxTorque.
        engine.OnTorqueChanged += () => announced.Add(engine.MaxTorque);
        engine.TorqueCurve = Curve.Constant(300);
        Assert.Equal(300, Assert.Single(announced), 0.001f);
    }

    /// <summary>
    /// The rows fit a brake of 1000 × request that fades in between requests of 0.1 and 0.2: 0.15
    /// gives 150 × 0.5 = 75, which leaves 225 of 300. At 0.4 the brake's 400 beats the drive, so
    /// the motor holds speed 0 with the 100 left over.
    /// </summary>
    [Theory]
    [InlineData(300, 0.2f, float.NegativeInfinity, 100)]
    [InlineData(-300, 0.15f, float.PositiveInfinity, 225)]
    [InlineData(300, 0.05f, float.NegativeInfinity, 300)]
    [InlineData(300, 0.4f, 0, 100)]
    public void AWheelSetsItsDriveAgainstABrakeThatFadesIn(float torque, float request, float motorSpeed, float motorTorque)
    {
        var wheel = new Wheel2DController { _mass = 10 };
        var body = new SceneObject().At(0, 50).With(new Body { Mass = 1500 })
            .WithChildren(new SceneObject().With(wheel, new Brakes { Value = request })).Spawn();
        wheel.Torque = torque;
        RunFrames(frameTime: Clock.Step);

        var motor = body.Get<AxleJoint>().Motor!.Value;
        // The wheel weighs 45, which is 3% of the 1500 body, and not its own 10.
        Assert.Equal((motorSpeed, 45, 0), (motor.Speed, wheel.Mass, wheel.FowardSlip));
        Assert.Equal(motorTorque, motor.Torque, 0.01f);
    }

    [Fact]
    public void InTheAirAWheelNeitherSlipsNorSteers()
    {
        var car = ModularChassis.Build("Car", ModularCarData.Coupe).At(-1000, 20, TrafficRoad.Lanes.CenterOf(1)).Spawn();
        new VehiclePreWarm { _targetSpeed = 60 }.PreWarm(car);
        var cockpit = car.Get<Cockpit>();
        (cockpit.Steering, cockpit.Throttle) = (1, 1);
        RunSeconds(0.5f);

        Assert.Equal(TrafficRoad.Lanes.CenterOf(1), car.Position.Z, 0.001f);
        Assert.All(car.FindAllBelow<IWheel>(), wheel => Assert.Equal(0, wheel.FowardSlip));
    }

    /// <summary>
    /// 205 mm × 0.55 + 16 in / 2 = 112.75 + 203.2 = 315.95 mm. The other spellings are refused with
    /// one logged error, and the radius stays at 0.317.
    /// </summary>
    [Theory]
    [InlineData("205/55R16", 0.31595, 0)]
    [InlineData("205-55-16", 0.317, 1)]
    [InlineData("205/55r16", 0.317, 1)]
    public void AWheelTakesItsRadiusFromATyreSize(string size, float radius, int errors)
    {
        var wheel = new Wheel2DController();
        wheel.RadiusFromTireString(size);
        Assert.Equal(radius, wheel.Radius, 0.00001f);
        Assert.Equal(errors, TakeLog(LogSeverity.Error).Count(line => line.Contains("width/wallRrim")));
    }

    [Fact]
    public void HardSkidsLeaveOpaqueMarksAcrossTheRoad()
    {
        var wheel = new SceneObject().Spawn();
        foreach (var x in (float[])[0, 1])
            SkidMarksManager.UpdateSkid(wheel, new Vector3(x, 0, 0), Vector3.UnitX, value: 1.01f);
        RunFrames(2);

        var mesh = SceneDirector.FindObject("skid_marks")!.Get<MeshRenderer>().Mesh!;
        Assert.Equal([255, 255, 255, 255], mesh.Colors.Select(color => (int)color.A));
        Assert.Equal(new Vector3(1, 0, 0.4f), mesh.Bounds.Size);
    }

    /// <summary>
    /// The pair shares 64 teeth, of which the left gear gets 32 / ratio: 32 / 0.64 = 50, leaving 14
    /// for the right.
    /// </summary>
    [Theory]
    [InlineData(1, 32)]
    [InlineData(2, 16)]
    [InlineData(0.64f, 50)]
    public void APairOfGearsSharesItsTeethAndTouches(float ratio, int leftTeeth)
    {
        var tooth = new Mesh { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitX / 2], Triangles = [0, 1, 2] };
        var (left, right) =
            (Spawn(new GearGenerator { _gearProfile = tooth }), Spawn(new GearGenerator { _gearProfile = tooth }));
        new GearboxGearPair { _leftGear = left, _rightGear = right, _ratio = ratio }.Generate();

        Assert.Equal((leftTeeth, 64 - leftTeeth), (left.TeethCount, right.TeethCount));
        Assert.Equal(3 * leftTeeth - 1, left.Get<MeshRenderer>().Mesh!.Triangles.Max());
        Assert.Equal(right.Object.Position.X - left.Object.Position.X, RadiusOf(left) + RadiusOf(right), 0.001f);

        static float RadiusOf(GearGenerator gear) => gear.Get<MeshRenderer>().Mesh!.Vertices[^1].Length();
    }

    [Fact]
    public void AGraphDrawsItsLatestSamplesAndNamesEachColourOnce()
    {
        var graph = new SceneObject("Graph").With(new UiRect(), new DebugGraph { lineMaterial = new Material(Shader.Unlit) })
            .Spawn().Get<DebugGraph>();
        RunFrames();
        for (var sample = 0; sample < 150; sample++)
            graph.AddValue(Color.Red, sample / 15f, sample == 0 ? "torque" : "later");
        graph.AddValue(Color.Green, 1, "speed");

        // A segment takes four vertices, and n samples make n - 1 segments. The 150 samples
        // overfill the graph, so maxValues sets the count.
        var segments = graph.Mesh.Vertices.ToArray().Count(vertex => vertex.Color == Color.Red.ToBytes()) / 4;
        var legend = graph.Object.Children.Select(entry => (entry.Rect.Position.X, entry.Find<Label>()?.Text));
        Assert.Equal(graph.maxValues - 1, segments);
        // Each colour adds two entries, one without text and its label 37 to the right. The name
        // passed with later samples is ignored.
        Assert.Equal([(0, null), (37, "torque"), (247, null), (284, "speed")], legend);
    }

    private static Cockpit Car(ModularCarData data, float speed = 0)
    {
        var car = Start(ModularChassis.Build("Car", data), speed: speed);
        // Lets the car settle on its wheels before a test takes over.
        RunSeconds(0.5f);
        return car.Get<Cockpit>();
    }
}
