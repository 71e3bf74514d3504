using Kandimor.Content;
using Kandimor.Content.Templates;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;
using Kandimor.Shared.Catalogue;
using static Kandimor.NetworkV2.Common.ParameterCodes;

namespace Kandimor.Bench;

/// <summary>
/// The Freeway with twenty other players' vehicles and drivers around the player's own. Each sends five updates a second, which
/// are decoded and applied as they would be from the socket.
/// </summary>
internal sealed class CrowdedRoomBenchmark : IBenchmark
{
    private const int Vehicles = 20;
    private const int FramesPerUpdate = 12;
    private const int LoadingFrames = 120;

    private readonly List<(NetworkItem Vehicle, Vector3 Home)> _crowd = [];

    public string Name => "crowded-room";

    public void Run()
    {
        using var window = GameWindow.OpenOffscreen();
        GameContent.Register();
        GameContent.Open("Freeway");
        for (var frame = 0; frame < LoadingFrames; frame++)
            Step();

        var models = VehicleCatalogue.All.Where(listing => listing.Id != "trailer").ToArray();
        for (var player = 0; player < Vehicles; player++)
            Join(player, models[player % models.Length]);

        Measure.Report($"{Name} game code", Measure.Milliseconds(Second, repeats: 20) / 60, "ms/frame");
        Measure.Report($"{Name} allocation", Measure.Bytes(Second, repeats: 5) / 60, "bytes/frame");
        Measure.Report($"{Name} rate", 1000 / Measure.Milliseconds(Frame, repeats: 60), "frames/s");

        void Frame()
        {
            Tick();
            window.Present();
        }
    }

    private static NetworkItem Subscribe(Template template, ParameterMap state)
    {
        var item = template.Instantiate().Get<NetworkItem>();
        item.Initialize(null!, state);
        item.DeserializeData(new(state) { [FullInitialize] = true }, mainValuesOnly: false);
        return item.FullyInitialized ? item : throw new InvalidOperationException($"{item.itemId} was not built.");
    }

    /// <summary>It rolls to and fro, so that it stays in view.</summary>
    private static ParameterMap Update(Vector3 home)
    {
        var (sin, cos) = MathF.SinCos(Clock.Now + home.X);
        return new ParameterMap
        {
            [IsLocalPosition] = false,
            [Position] = home + Vector3.UnitX * sin,
            [Rotation] = sin,
            [FloorHeight] = 0f,
            [Velocity] = cos,
            [Acceleration] = -sin,
            [MotorRpm] = 3000 + 1000 * cos,
            [AccelerationRatio] = MathF.Abs(cos),
            [WheelsPos] = new Vector2[] { new(1, -0.3f), new(-1, -0.3f) },
            [WheelsRot] = new[] { -190 * sin, -190 * sin },
            [WheelsSkid] = new byte[2],
        };
    }

    private void Join(int player, VehicleListing model)
    {
        var home = new Vector3(SceneCamera.Main!.Object.Position.X + (player / 4 - 2) * 6, 0.6f, player % 4 * 3 - 4.5f);
        var vehicle = Subscribe(NetworkItemTemplates.Vehicle, new(Update(home))
        {
            [Owner] = $"player {player}",
            [InstanceId] = $"vehicle {player}",
            [ItemId] = model.Id,
            [InstanceParameters] = new object?[] { Json.Write(model.Bundle), null },
            [EngineOn] = true,
            [LightsMode] = (byte)3,
        });
        Subscribe(NetworkItemTemplates.Character, new()
        {
            [Owner] = vehicle.owner,
            [InstanceId] = vehicle.owner,
            [ItemId] = CharacterCatalogue.All[0].Id,
            [InstanceParameters] = new object?[] { null, 0 },
            [Parent] = vehicle.instanceId,
            [IsLocalPosition] = true,
        });
        _crowd.Add((vehicle, home));
    }

    private void Second()
    {
        for (var frame = 0; frame < 60; frame++)
            Step();
    }

    private void Step()
    {
        Tick();
        Stage.Skip();
    }

    private void Tick()
    {
        for (var player = Clock.Frame % FramesPerUpdate; player < _crowd.Count; player += FramesPerUpdate)
        {
            var packet = MessageCodec.Plain.Encode(new RoomEvent(EventCodes.ItemUpdate, Update(_crowd[player].Home)));
            var received = (RoomEvent)MessageCodec.Plain.Decode(packet)!;
            _crowd[player].Vehicle.DeserializeData(received.Parameters, mainValuesOnly: false);
        }

        GameLoop.Tick(Measure.FrameTime);
    }
}
