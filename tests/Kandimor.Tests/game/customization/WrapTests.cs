/*
 * Checks how wraps reach a vehicle's body sprites: where each sprite samples the texture, and how
 * a player's livery is downloaded and shared. The livery test replaces the static URL request with
 * a local one and serves the image from a loopback socket. The request and the texture cache are
 * static, so `Dispose` restores the first and empties the second after each test.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Game.Vehicles.Customization;
using Vehicles;

namespace Kandimor.Tests;

public sealed class WrapTests : CustomizationTest
{
    private readonly CustomWrapManager.UrlRequest _backend = CustomWrapManager.GetWrapFileUrl;

    public override void Dispose()
    {
        CustomWrapManager.GetWrapFileUrl = _backend;
        CustomWrap.textures.Clear();
        base.Dispose();
    }

    [Fact]
    public void EveryBodySpriteSamplesTheWrapAtItsOwnPlaceOnTheVehicle()
    {
        var car = Build("coupe", "", "bumper_sport", "wrap_flames");
        // Away from the origin, so sampling that depended on the vehicle's world position would
        // fail.
        car.Object.Position = new Vector3(40.3f, 7, 2);
        RunFrames(2);

        var parts = car.FindAllBelow<WrappableObjectLegacy>();
        Assert.Equal(["bumper_sport", "glass", "shell"], parts.Select(part => part.Object.Name));
        foreach (var renderer in parts.Select(part => part.spriteRenderer))
        {
            var (sprite, values) = (renderer.Sprite!, renderer.Properties);
            // Repeats the shader's mapping for the sprite's centre: scale, then offset. The result
            // in pixels of the 512 by 256 wrap must be its middle plus 58 pixels per unit, so a
            // sprite at (1, 0) lands on (314, 128).
            var uv = sprite.Uv.Center * values["_WrapUvScale"].Vector.AsVector2() + values["_WrapUvPos"].Vector.AsVector2();
            var expected = new Vector2(256, 128) + sprite.Position * 58;
            Assert.True(Vector2.Distance(expected, uv * new Vector2(512, 256)) < 0.01f, renderer.ToString());
            Assert.Equal(car.Colors[1].color.ToVector(), values["_WrapColor"].Vector);
        }

        // The same vehicle without the wrap item must return its sprites to no material at all.
        car.LoadCustomization(Items("coupe", "bumper_sport"), "");
        RunFrames();
        Assert.All(parts, part => Assert.Null(part.spriteRenderer.Material));
    }

    [Fact]
    public void ANewerWrappableSpriteKnowsItsVehicleAndItsPlaceOnIt()
    {
        var target = new SceneObject("Target").At(1, 2);
        var sprite = new Vorlanix.Customization.WrappableObject { _targetPosition = target };
        var vehicle = new SceneObject("Vehicle").At(10, 0).WithChildren(
            new SceneObject("Body").At(0, 1).With(new SpriteRenderer(), sprite).WithChildren(target));
        vehicle.Spawn();

        Assert.Same(vehicle, sprite.root);
        // The target's place is measured from the vehicle: (0, 1) for the body plus (1, 2) gives
        // (1, 3), and the vehicle's own 10 is left out.
        Assert.Equal(new Vector2(1, 3), sprite.startLocalPos);
    }

    [Fact]
    public async Task ALiveryIsFetchedOnceForAllItsVehiclesAndAgainAfterAFailure()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The server answers a single connection, so every vehicle has to share one download.
        var answered = AnswerOnce(server, new Texture(512, 256).ToPng());
        var requests = 0;
        // The first request fails and the second succeeds, so a total of two means that three
        // vehicles cost one retry and nothing more.
        CustomWrapManager.GetWrapFileUrl = (_, _, onUrl, onError) =>
        {
            if (++requests == 1)
                onError(9005);
            else
                onUrl($"http://{server.LocalEndpoint}/livery.png");
        };

        VehicleCustManagerOld[] cars = [.. Enumerable.Range(0, 3).Select(_ => Build("van", "", "custom_wrap"))];
        var livery = cars[0].customWrapComponent!.textureTracker!;
        // The download takes real time while its state is advanced by frames, so frames are run
        // until it ends, for at most 30 seconds.
        Assert.True(SpinWait.SpinUntil(() => { RunFrames(); return !livery.downloading; }, TimeSpan.FromSeconds(30)));
        RunFrames();

        Assert.Equal(2, requests);
        Assert.Equal(new Rect(0, 0, 512, 256), livery.rect);
        Assert.All(cars, car => Assert.Same(livery.tex, ShownOn(car)));

        // A canvas set on one vehicle takes the place of the shared livery there.
        var canvas = cars[0].customWrapComponent!.renderTexture = new RenderTexture(512, 256);
        RunFrames();
        Assert.Same(canvas, ShownOn(cars[0]));
        // Waiting for the server task brings out any exception it raised.
        await answered;
    }

    private static Texture? ShownOn(Component car) => Part(car, "shell")!.Get<SpriteRenderer>().Properties["_WrapTex"].Texture;

    private static Task AnswerOnce(TcpListener server, byte[] body) => Task.Run(() =>
    {
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        // Reads the request up to the blank line that ends its headers before the reply is sent.
        while (request.ReadLine() is { Length: > 0 })
        {
        }
        var header = $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n";
        client.GetStream().Write([.. Encoding.ASCII.GetBytes(header), .. body]);
    });
}
