/*
 * Drives the player's avatar through stick and button input, emotes, saved colours and character
 * selection, and checks skeleton copying and the idler that strolls in the garage. The base class
 * supplies the floor and an avatar, which the input, emote and colour tests use directly; the
 * others spawn their own objects. Input is posted to a queue and takes effect in the frames run
 * afterwards, so each post has to come before the frames that should see it.
 */
using Game.Others;
using Kandimor.Content.Templates.Avatars;
using Managers;
using Vorlanix.Kandimor.Characters;

namespace Kandimor.Tests;

public class CharBehaviourTests : AvatarTest
{
    /// <summary>
    /// The record is compared as exact text, so key order and spacing count. The number 178 must
    /// occur just once in it, because a test swaps the primary red by replacing that text.
    /// </summary>
    private const string DefaultRecord =
        """{"selectedColors":{"char_head":{"r":26,"g":26,"b":26,"a":255},"char_primary":{"r":178,"g":26,"b":0,"a":255},"""
        + """
        "char_secondary":{"r":26,"g":26,"b":26,"a":255},"char_details":{"r":204,"g":204,"b":204,"a":255}}}
        """;

    [Theory]
    [InlineData(-1, 0, -1)]
    [InlineData(-0.3f, 0.5f, 1)]
    [InlineData(0.3f, -0.5f, -1)]
    public void OnFootItJogsWhereTheStickPointsAndFacesTheLargerAxis(float x, float y, float facing)
    {
        Avatar.ConfigureOnFeet();
        Stick(x, y);

        RunSeconds(1);
        // A frame without time followed by a normal one shows that a pause does not upset the
        // velocity, the facing or the clip.
        RunFrames(frameTime: 0);
        RunFrames();

        // For (-0.3, 0.5) the y axis is larger and positive, so the avatar faces 1 although it
        // moves towards negative x.
        Assert.Equal(facing, Avatar.Object.LocalScale.X);
        Assert.Equal(1, Vector3.Dot(Avatar.Object.Position.Direction, new Vector3(x, 0, y).Direction), 0.001f);
        // The speed is the same for a stick pushed fully and for one at a length of about 0.58.
        Assert.Equal(2.5f, Avatar.velocity, 0.05f);
        Assert.Equal("run", Avatar.AnimatorComponent!.Clip!.AssetName);
    }

    [Fact]
    public void EveryEmotePlaysToItsEndUnlessTheAvatarWalksOff()
    {
        Avatar.ConfigureOnFeet();
        foreach (var name in Avatar.emojis)
        {
            Avatar.PlayEmote(name, 0.5f);
            RunSeconds(0.5f);
            Assert.Equal(name, Avatar.GetCurrentPlayingEmote(out var time));
            // Playback began at 0.5 and has gained 0.1 to 0.25 in half a second, so the time is a
            // share of the clip and not seconds.
            Assert.InRange(time, 0.6f, 0.75f);
            RunSeconds(2);
            // The tuple is evaluated from left to right, so the second item reads the time that
            // the call has just written.
            Assert.Equal(("", 0f), (Avatar.GetCurrentPlayingEmote(out time), time));
        }

        Avatar.PlayEmote(0);
        Stick(1, 0);
        RunSeconds(0.4f);
        Assert.Equal("", Avatar.GetCurrentPlayingEmote(out _));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void InputsGoLiveAfterAMomentUnlessTheyWereSwitchedOffMeanwhile(bool enabled, int expected)
    {
        var presses = 0;
        Avatar.SecondaryAction.AddListener(() => presses++);
        // Despite the method's name, true leaves the input working and false turns it off. No
        // frame has run since the listener was added, so the 0.3 s below would expose a delayed
        // activation that ignores the false.
        Avatar.DisablePlayerOnly(enabled);

        RunSeconds(0.3f);
        InputQueue.Post(InputEvent.Pad("buttonNorth", 1));
        RunFrames(2);

        Assert.Equal(expected, presses);
    }

    [Theory]
    [InlineData(null, 178)]
    [InlineData("""{"selectedColors":{"char_primary":{"r":255,"g":26,"b":0,"a":255}}}""", 255)]
    [InlineData("""{"selectedColors":{"char_primary":{"r":999}}}""", 178)]
    [InlineData("""{"selectedColors":null}""", 178)]
    [InlineData("[not a record", 178)]
    public void ARecordIsReadOverTheDefaultsPaintedAndSavedWhole(string? text, int red)
    {
        var colors = Avatar.Get<CharCustomization>();

        // A missing, broken or out-of-range record, such as a red of 999, leaves the defaults, and
        // a partial one changes just the colours it names.
        colors.LoadCustomization(text);
        colors.NeedSaving = true;
        // Disabling the component is what writes the record; the next check reads it back without
        // running a frame.
        colors.Enabled = false;

        Assert.Equal(DefaultRecord.Replace("178", $"{red}"), MyPlayerPrefs.GetString(CharCustomization.SAVE_KEY));
        var painted = Avatar.FindBelow<PuppetRenderer>()!.Properties["_PrimaryColor"];
        // The painted red is squeezed into 0.13 to 0.87: 178 gives about 0.647 and 255 gives 0.87.
        Assert.Equal(0.74f * red / 255 + 0.13f, painted.Vector.X, 0.001f);
        Assert.True(Avatar.FindBelow<SpriteRenderer>()!.Properties.IsEmpty);
    }

    [Theory]
    [InlineData(2, "character_volt")]
    [InlineData(99, "character_rio")]
    [InlineData(-1, "character_rio")]
    public void AProfileShowsOnlyItsLastCharacterAndIsNotHeardFrom(int index, string name)
    {
        var profile = Spawn(AvatarInstancers.Profile());

        profile.SelectedCharacter = 1;
        // The first character has to be gone as soon as the second is chosen, since no frame runs
        // before the check. Indexes outside the list fall back to character_rio.
        profile.SelectedCharacter = index;

        Assert.Equal(name, Assert.Single(profile.Object.Children).Name);
        Assert.Null(profile.FindBelow<SoundListener>());
    }

    [Fact]
    public void ACopiedSkeletonTakesThePoseOfTheBonesItHas()
    {
        var source = new SceneObject("Source").At(5, 0).WithChildren(
            new SceneObject("hip").At(1, 2).Rotated(0, 0, 30).WithChildren(new SceneObject("knee").At(0, -1)),
            new SceneObject("arm").At(3, 3)).Spawn();
        var target = new SceneObject("Target").With(new CopyArmature { _root = source })
            .WithChildren(new SceneObject("hip").WithChildren(new SceneObject("knee"))).Spawn();
        RunFrames();

        var (hip, knee) = (target.Children[0], target.Children[0].Children[0]);
        Assert.Equal(source.Children[0].Position, hip.Position);
        Assert.Equal(0, Vector3.Distance(source.Children[0].Children[0].Position, knee.Position), 0.001f);
        // The source's arm has no counterpart in the target, and copying must not create one.
        Assert.Single(target.Children);
    }

    [Fact]
    public void TheIdlerStrollsOnItsLineSitsInAVehicleAndOutlivesIt()
    {
        var idler = AvatarInstancers.Idler(new(10, 0, 2), new(30, 0, 2)).Spawn().Get<CharGarageBehavior>();
        RunFrames();
        var start = idler.characterInstance!.Object.Position;
        // Waits for the first movement instead of a fixed time, so the test does not depend on how
        // long the idler stands still.
        RunUntil(() => idler.characterInstance.Object.Position != start);
        Assert.Equal(Stroll.Speed, idler.characterAnimator!.Number("velocity"));

        var car = Park("coupe");
        idler.AttatchToVehicle(car);
        idler.UpdateCharacter();
        Assert.Same(idler.characterInstance, Assert.Single(car.FindAllBelow<CharBehaviour>()));

        // The car is destroyed before the idler is detached, so the character must already be out
        // of harm's way when its parent object goes.
        car.DestroyNow();
        idler.AttatchToVehicle(null);
        RunSeconds(1);
        var place = idler.characterInstance.Object.Position;
        Assert.True(idler.characterInstance.IsAlive());
        Assert.Equal((true, 0, 2), (place.X is >= 10 and <= 30, place.Y, place.Z));
    }
}
