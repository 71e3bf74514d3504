/*
 * Checks the nickname rules of the login panel, its confirm button and the section behind repeated
 * clicks, and also the lightning of the intro scene. The constructor spawns a fresh panel for each
 * case. Tap posts a pointer press and release at the centre of a target, with a frame after each,
 * so the input takes the same queue as a player's.
 */
using Kandimor.Content.Scenes;
using Vorlanix.Kandimor.Scenes.Login;

namespace Kandimor.Tests;

public sealed class LoginScreenTests : BackendTest
{
    private readonly UILoginOptionsPanel _panel;

    public LoginScreenTests() => LoginPanel.Build().Spawn().Out(out _panel);

    /// <summary>
    /// CheckNickname writes the cleaned text back to the field and fails if that changed it:
    /// "Graça" loses its ç, while "André" keeps its é.
    /// </summary>
    [Theory]
    [InlineData("ab c", "ab c", true, false)]
    [InlineData("André", "André", true, false)]
    [InlineData(" ab", "ab", false, true)]
    [InlineData("a  bc", "a bc", false, false)]
    [InlineData("Graça", "Graa", false, false)]
    public void ANicknamePassesOnlyWhenItNeededNoCleaning(string typed, string cleaned, bool passes, bool warns)
    {
        var section = _panel.nameRegUI;
        section.nicknameInputField.Text = typed;

        Assert.Equal(passes, _panel.CheckNickname());
        Assert.Equal((cleaned, warns), (section.nicknameInputField.Text, section.warningText.Object.Active));
    }

    [Theory]
    [InlineData("A  b\u00e7", 2)]
    [InlineData("Abc", 1)]
    public void ANameCleanedAsTheFieldLetsGoWaitsForASecondConfirmation(string typed, int confirmations)
    {
        var section = _panel.nameRegUI;
        _panel.dynamicSizePanel.SetTarget(section.root);
        // Gives the panel time to reach its size, because Tap aims at screen bounds.
        RunSeconds(1);
        var confirm = section.root.Object.FindAllBelow<Button>().Single();
        Tap(section.nicknameInputField.Object);
        InputQueue.Post(InputEvent.Typed(typed));
        RunFrames();

        for (var i = 1; i <= confirmations; i++)
        {
            // The first tap takes the focus from the field, which cleans the text; a changed name
            // then needs another tap, so the player sees it before it is sent.
            Tap(confirm.Object);
            Assert.Equal(i == confirmations, _panel.dynamicSizePanel.target == _panel.loadingUI.root);
        }
    }

    [Fact]
    public void SixClicksWithoutALongPauseOpenTheCustomIdSection()
    {
        // A pause of 3.1 s forgets the first five clicks, or the next batch would open the
        // section. After 2.9 s the count still stands, and one more click makes six.
        foreach (var (clicks, pause, opens) in new[] { (5, 3.1f, false), (5, 2.9f, false), (1, 0.5f, true) })
        {
            for (var i = 0; i < clicks; i++)
                _panel.SecretLoginClick();
            RunSeconds(pause);
            Assert.Equal(opens, _panel.customId.root.Object.Active);
        }
    }

    [Fact]
    public void AStrikeFlashesAsOftenAsItRepeatsAndTheSkyTintsTheRest()
    {
        var (bolt, city) = (new SpriteRenderer(), new SpriteRenderer { Color = Color.Yellow });
        var intro = new IntroSceneController { lightningEffect = bolt, skyColor = new Color(0.5f, 0.5f, 0.5f) };
        (intro.nextLightStrike, intro.strikeDuration, intro.strikeRepeat, intro.strikeStrength) = (Clock.Now, 1.5f, 3, 0.8f);
        new SceneObject().With(intro, city, bolt).Spawn();

        // Three repeats in 1.5 s take 0.5 s each, half lit and half dark, so frames of 0.25 s
        // alternate. The seventh falls after the strike.
        foreach (var opacity in new[] { 0.8, 0, 0.8, 0, 0.8, 0, 0 })
        {
            RunFrames(1, frameTime: 0.25f);
            Assert.Equal(opacity, bolt.Color.A, tolerance: 0.01);
        }

        // Yellow multiplied by the half-grey sky.
        Assert.Equal(new Color(0.5f, 0.5f, 0), city.Color);
    }

    private static void Tap(SceneObject target)
    {
        foreach (var input in new[] { InputEvent.PointerDown(target.Rect.ScreenBounds.Center), InputEvent.PointerUp(target.Rect.ScreenBounds.Center) })
        {
            InputQueue.Post(input);
            RunFrames();
        }
    }
}
