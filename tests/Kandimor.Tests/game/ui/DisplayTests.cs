/*
 * Spawns small display components and checks the text, colour or sound they give as a shared
 * variable, the music state or time moves on. Most are driven by changing a value and running
 * frames of a chosen length. Labelled puts a Label and the display on one object, which is where
 * the display looks for the text to write.
 */
using Kandimor.Content;
using Vorlanix.UI;
using PlayerStatus = MusicPlayerManager.PlayerStatus;

namespace Kandimor.Tests;

public class DisplayTests : SceneTest
{
    [Fact]
    public void ACounterRunsUpWithSoundAndEventsAndThenFallsSilent()
    {
        var (score, sound) = (new SharedVariable<int>(), Spawn(new SoundSource { Clip = new SoundClip(new float[100]) }));
        var counter = new IntDisplayAdvanced { _value = score, _hideWhen = 0, _increaseAudio = sound };
        var (label, rises) = (Labelled(counter), 0);
        counter._onIncreased.AddListener(() => rises++);
        RunFrames();
        Assert.False(label.Enabled);

        score.Value = 3;
        // The counter climbs by one a second, so 1.25 s shows 1. The event fires on each rising
        // frame, not once per unit: 3 s in frames of 0.25 s make 12.
        RunFrames(5, 0.25f);
        Assert.Equal(("1", true, true), (label.Text, label.Enabled, sound.IsPlaying));

        RunFrames(20, 0.25f);
        Assert.Equal(("3", 12, false), (label.Text, rises, sound.IsPlaying));
    }

    /// <summary>
    /// Floats of this size lie 8 apart, so a counter that added small steps to a float would stand
    /// still. At 20 a second the missing 9 take under half a second.
    /// </summary>
    [Fact]
    public void ACounterArrivesAtAVeryLargeNumber()
    {
        var balance = new SharedVariable<int>(initialValue: 99_999_990);
        var label = Labelled(new IntDisplayAdvanced { _value = balance, _increaseRate = 20, _prefix = "$" });
        RunFrames();
        balance.Value = 99_999_999;
        RunSeconds(1);

        Assert.Equal("$99,999,999", label.Text);
    }

    /// <summary>
    /// No frame runs after the change, so the text has to follow the variable's own notification.
    /// The 4 written while the object is inactive must not show.
    /// </summary>
    [Theory]
    [InlineData(0, "N")]
    [InlineData(-1, "R")]
    [InlineData(-2, "-2")]
    public void TheGearFollowsItsVariableOnlyWhileEnabled(int gear, string text)
    {
        var variable = new SharedVariable<int>(initialValue: 5);
        var label = Labelled(new GearText { _value = variable });
        variable.Value = gear;
        label.Object.Active = false;
        variable.Value = 4;

        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// The lights begin at 80% of the maximum, 6400, and the remaining 1600 is shared by five
    /// lights, one for each 320. At 7680 the fifth comes on.
    /// </summary>
    [Theory]
    [InlineData(6399, 0)]
    [InlineData(6400, 1)]
    [InlineData(7679, 4)]
    [InlineData(7680, 5)]
    public void ShiftLightsComeOnInEqualSteps(float rpm, int lit)
    {
        Graphic[] lights = [.. Enumerable.Range(0, 5).Select(_ => Spawn(new Picture()))];
        Spawn(new ShiftLights { _lights = lights, _rpm = rpm, _maxRpm = 8000f });
        RunFrames();

        Assert.Equal(lit, lights.Count(light => light.Enabled));
    }

    /// <summary>
    /// Ten characters fit the line and stand still. A longer title gets three spaces and repeats;
    /// after 5 s the window has moved on by ten characters, to the last three letters, the gap and
    /// the start again.
    /// </summary>
    [Theory]
    [InlineData(PlayerStatus.Playing, "Ten chars!", 3, "TEN CHARS!")]
    [InlineData(PlayerStatus.Playing, "Coração veloz", 5, "LOZ   CORA")]
    [InlineData(PlayerStatus.Paused, "Short", 1.5f, " Paused :.")]
    [InlineData(PlayerStatus.None, "Short", 1, "No music")]
    public void TheTitleLineScrollsOnlyWhenTooLong(PlayerStatus status, string title, float seconds, string shown)
    {
        (MusicPlayerManager.m_status, MusicPlayerManager.m_currentMusic) = (status, 0);
        MusicPlayerManager.m_musics = [new(-1, title, "")];
        StringTables.Register();
        var label = Spawn(new Label());
        Spawn(new TitleDisplay { _text = label });
        RunSeconds(seconds);

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void ASingleColourRunStaysAtItsEndUntilMoreAreAskedFor()
    {
        var picture = Spawn(new Picture());
        var flash = picture.Object.Add(new AnimatedImageColor { _loop = false });
        RunSeconds(3);
        // The animation has to colour a material of the picture's own, as tinting the default one
        // would recolour other graphics.
        Assert.Equal((Color.Red, Color.White), (picture.Material!.Color, Material.Default.Color));

        // Another run starts over from white, so halfway through its second green stands at 0.5.
        flash.PlayLoops(1);
        RunSeconds(0.5f);
        Assert.Equal(0.5f, picture.Material.Color.G, 0.05f);

        RunSeconds(2);
        Assert.Equal(Color.Red, picture.Material.Color);
    }

    /// <summary>
    /// The ticket reads its variable once, so the later 9 is ignored. Zero turns into the unknown
    /// mark if one was passed, and is otherwise printed as a figure.
    /// </summary>
    [Theory]
    [InlineData(12.5f, true, "12.50 s")]
    [InlineData(0f, true, Ticket.Unknown)]
    [InlineData(0f, false, "0.00 s")]
    public void ATicketPrintsAFigureOnceAndOneNeverReachedAsADash(float value, bool mayBeUnknown, string printed)
    {
        var time = new SharedVariable<float>(initialValue: value);
        var label = Ticket.Value(time, "{0} s", mayBeUnknown ? Ticket.Unknown : null).Spawn().Get<Label>();
        time.Value = 9;
        RunFrames();
        Assert.Equal(printed, label.Text);
    }

    private static Label Labelled(Component display) => new SceneObject().With(new Label(), display).Spawn().Get<Label>();
}
