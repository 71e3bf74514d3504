using Game.Settings;
using Game.UI;
using Vorlanix.Kandimor.Characters;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content;

/// <summary>The upper half of a drag race's HUD: progress, start lights, advice and verdicts.</summary>
internal static class RaceHud
{
    public const float ProgressTop = Theme.Padding;

    private const float ProgressWidth = 520;
    private const float LightsTop = 84;
    private const float HintTop = 172;

    /// <summary>A lane for each racer, with the length of the race at the flag.</summary>
    public static SceneObject Progress(SceneObject length, out ProgressBar player, out ProgressBar opponent) =>
        Ui.Row(
            Ui.Column(Lane(Theme.Cyan, out opponent), Lane(Theme.Amber, out player)).FillWidth(),
            Ui.Icon(Icons.Finish, Theme.Text),
            length)
            .Named("Progress").Spaced(Theme.WideGap).Padded(Theme.Margin, 0).OnPanel().Sized(ProgressWidth, 52)
            .Pin(Alignment.Top, 0, ProgressTop);

    /// <summary>Three ambers and the green, with tones. The countdown belongs on a <see cref="Starter"/>.</summary>
    public static SceneObject StartLights(out CountdownGraphic countdown)
    {
        Color[] colors = [Theme.Amber, Theme.Amber, Theme.Amber, Theme.Green];
        var lights = new SceneObject[colors.Length];
        countdown = new CountdownGraphic
        {
            _lights = lights,
            _audioSource = new SoundSource { Clip = Sounds.InterfaceClips.Countdown, Bus = Sounds.Buses.SourceEffects },
            _finalAudioSource = new SoundSource { Clip = Sounds.InterfaceClips.Go, Bus = Sounds.Buses.SourceEffects },
        };
        return Ui.Row([.. colors.Select((color, index) => Bulb(color, 52, out lights[index]))]).Named("Start lights")
            .Spaced(Theme.WideGap).Padded(Theme.WideGap).OnPanel(38).Pin(Alignment.Top, 0, LightsTop);
    }

    /// <summary>Holds a countdown and its tones, outside the HUD that a pause hides.</summary>
    public static SceneObject Starter(CountdownGraphic countdown) =>
        new SceneObject("Countdown").With(countdown, countdown._audioSource!, countdown._finalAudioSource!);

    /// <summary>A dark lamp with a glowing one on it, which is handed out.</summary>
    public static SceneObject Bulb(Color color, float size, out SceneObject lit)
    {
        lit = Ui.Area("Lit",
            Ui.Icon(Art.Sprite("hud/lamps#glow"), color, size * 2.6f),
            Ui.Fill(color, size / 2).Sized(size, size).Set<Box>(face => (face.Color, face.BottomColor) = (Pale(color), color)))
            .Inactive();
        return Ui.Fill(Color.Lerp(Theme.Ink, color, 0.16f), size / 2).Named("Bulb").Sized(size, size).WithChildren(lit)
            .Set<Box>(face => (face.EdgeWidth, face.EdgeColor) = (2, Theme.Divider));
    }

    /// <summary>One line of advice, below the start lights.</summary>
    public static SceneObject Hint(string tag, out Label text) =>
        Ui.Row(Ui.Text(tag, TextStyle.Button).Out(out text)).Named("Hint").Padded(Theme.Padding, 10).OnPanel(Theme.ControlRadius)
            .Pin(Alignment.Top, 0, HintTop);

    public static void Say(this Label hint, string tag) => hint.Text = Language.GetString(tag);

    public static SceneObject FalseStart() => Banner(Ui.Text("race_false_start", BannerStyle(Theme.Red)), width: 460);

    public static SceneObject ShiftGrade() => Banner(Ui.Literal("", BannerStyle(Theme.Green)), width: 260).Named("Grade");

    private static TextStyle BannerStyle(Color color) => new(42, FontWeight.Bold, color);

    /// <summary>The panel is the text's child, so that it comes and goes with it, on a canvas behind.</summary>
    private static SceneObject Banner(SceneObject text, float width) =>
        text.Aligned(Alignment.Center).Sized(width, 72).Pin(Alignment.Top, 0, LightsTop)
            .WithChildren(Ui.Area("Plate", Ui.Area("Panel").Stretch().OnPanel(36)).Stretch().OnTop(-1))
            .With(new Entrance { _offset = new Vector2(0, -28) }).Inactive();

    private static Color Pale(Color color) => Color.Lerp(color, Color.White, 0.6f);

    private static SceneObject Lane(Color color, out ProgressBar bar)
    {
        const float Thickness = 6;
        var fill = Ui.Fill(color, Thickness / 2).Sized(0, Thickness).Placed(Alignment.Left, 0, 0)
            .WithChildren(Ui.Fill(color, 6).Sized(12, 12).Placed(Alignment.Right, 0, 0));
        return Ui.Fill(Theme.Ink, Thickness / 2).Named("Lane").Tall(Thickness).WithChildren(fill)
            .With(bar = new ProgressBar { fill = fill.Rect });
    }
}
