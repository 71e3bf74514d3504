/*
 * Follows the avatar out of its car, through the garage and the shop, and past the lab's figures,
 * seats and tools. The first journey is one chain: the car must be parked before getting out, the
 * avatar must be back at the door before getting in, and the seated groove comes only after a
 * wait. Positions, the name of the playing clip and the configuration tell what the avatar is
 * doing.
 */
namespace Kandimor.Journeys;

public class AvatarJourneys
{
    private const string Configuration = "CharBehaviour.currentConfiguration";
    private const string X = "CharBehaviour.Object.Position.X";
    private const string Depth = "CharBehaviour.Object.Position.Z";
    private const string Clip = "MotionPlayer.Clip.AssetName";

    /// <summary>A driver whose vehicle stands still starts to move to the music within ten seconds and one more.</summary>
    private const float SecondsBeforeAGroove = 11.2f;

    [Fact]
    public void OutOfTheCarForAWalkAndADanceAndBackIn()
    {
        using var player = new Player().Play().Drive("Dragway");
        player.Until<uint>("ParkingManager.Singleton.CurrentParkingId", slot => slot != 0);

        // After key r the button on the pad must do nothing and Get out is not offered; it is
        // clicked only after key f.
        player.Do("key r").Wait(1).Do("pad buttonNorth 1\nwait 0.1\npad buttonNorth 0");
        Assert.Equal("Car", player.Get(Configuration));
        Assert.False(player.Sees("Get out"));

        player.Do("key f").Click("Get out").Expect("Get in").Wait(0.3f).Shot("avatar-out");
        // The depth at the door is the mark for the walk: more than 1 below it Get in has no
        // effect, and back at it the same click works.
        var door = player.Get<float>(Depth);
        player.Do("key s down").Until<float>(Depth, depth => depth < door - 1);
        player.Do("key s up").Click("Get in");
        Assert.Equal("OnFeet", player.Get(Configuration));

        player.Do("press Emotes\nmove 1110,578").Expect("Dance").Shot("avatar-emotes").Do("release").Wait(0.6f);
        Assert.Equal("dance", player.Shot("avatar-dance").Get(Clip));

        player.Do("press Stick\nmove 106,500").Until<float>(Depth, depth => depth >= door);
        Assert.NotEqual("dance", player.Get(Clip));
        player.Do("release").Click("Get in").Expect("Get out");
        Assert.Equal("Car", player.Get(Configuration));

        player.Wait(SecondsBeforeAGroove);
        Assert.Equal("driving_groove", player.Shot("avatar-seated-groove").Get("DacingPassanger._animator.Clip.AssetName"));
    }

    [Fact]
    public void TheAvatarStrollsInTheGarageAndInTheShop()
    {
        using var player = new Player().Play();
        SeeItStroll("avatar-garage");
        player.Click("Shop").Arrive("VehicleShop");
        SeeItStroll("avatar-shop");

        void SeeItStroll(string picture)
        {
            // No input is given: the avatar walks by itself, so a shift of over 0.05 either way is
            // awaited for up to 60 seconds.
            var start = player.Get<float>(X);
            player.Until<float>(X, x => MathF.Abs(x - start) > 0.05f, withinSeconds: 60);
            player.Shot(picture);
        }
    }

    [Fact]
    public void TheLabShowsFiguresSeatsAndTools()
    {
        using var player = Player.InLab("Figures").Click("New colours").Click("Next helmet").Click("Bow").Wait(1);
        Assert.Equal("bow", player.Shot("lab-figures").Get(Clip));

        // The lab scene is loaded afresh between benches, and its list scrolled to bring further
        // entries into reach.
        player.Click("Back").Do("scene Lab\nmove 640,400\nscroll -30").Click("Seats").Wait(1).Shot("lab-seats");
        Assert.Equal("Car", player.Get(Configuration));

        player.Click("Back").Do("scene Lab\nscroll -30").Click("Older seating").Click("Hop").Click("Convert the car");
        player.Expect("CarPassangerManager").Wait(12).Shot("lab-older-seating");
        Assert.Equal("dance", player.Get("DacingPassanger._animator.Clip.AssetName"));

        player.Click("Back").Do("scene Lab\nscroll -30").Click("Armatures").Click("Fix the armature").Click("Listen from here");
        player.Wait(1).Do("key d down").Until<float>("ReplayAnimationOnEnable.animator.Progress", progress => progress < 1);
    }
}
