using Game.Settings;
using Game.UI;
using Kandimor.Content.Scenes;
using Vorlanix.Kandimor.Characters.UI;
using static Kandimor.Content.HudArt;

namespace Kandimor.Content;

/// <summary>The slip of paper on which the timing tower prints a run.</summary>
internal static class Ticket
{
    public static readonly Vector2 Size = new(280, 360);
    public static readonly Color Paper = Color.Rgb(0xFFF6E4);
    public static readonly Color Print = Color.Rgb(0x20242C);

    private const float PixelsPerUnit = 1.5f;

    /// <summary>Tickets are printed and filmed far below the world, each in a booth of its own.</summary>
    private const float BoothDepth = -3000;
    private const float BoothSpacing = 20;

    private static readonly Color FaintPrint = Color.Rgb(0x6B6558);

    /// <summary>Torn off at both ends, and a little curled.</summary>
    public static Material Material { get; } = new(new Shader("Ticket", """
        uniform sampler2D _BaseMap;
        vec4 shade() {
            float tooth = abs(fract(uv.x * 20.0) - 0.5) * 0.03;
            float inside = smoothstep(0.0, 0.003, min(uv.y, 1.0 - uv.y) - tooth);
            vec4 print = texture(_BaseMap, uv);
            return vec4(print.rgb * (0.88 + 0.12 * sin(0.5 + uv.y * 2.2)), print.a) * inside;
        }
        """));

    /// <summary>What is printed: the racer, the date, the length, the time in large figures, and further lines.</summary>
    public static SceneObject Layout(SceneObject racer, SceneObject time, params SceneObject[] lines) =>
        Ui.Column(
        [
            Ui.Row(Ui.Icon(Icons.Finish, Print), Ui.Text("dragway", TextStyle.Capitals with { Size = 13, Color = Print }))
                .Aligned(Alignment.Center),
            Ui.Row(Small().With(new TodaysDate()), Ui.Spacer(),
                Small().With(new TrackText { _trackLength = Variables.RaceLength })),
            Rule(),
            racer.Aligned(Alignment.Center).Verbatim().Set<Label>(label => label.Ellipsis = true),
            time.Aligned(Alignment.Center).Set<Label>(label => label.FontSize = 46),
            Ui.Text("race_elapsed", TextStyle.Capitals with { Color = FaintPrint }).Aligned(Alignment.Center),
            Rule(),
            .. lines,
        ]).Named("Slip").Padded(22, 24).With(new Box { Color = Paper }).Sized(Size.X, Size.Y);

    public static SceneObject Line(string tag, SceneObject value) =>
        Ui.Row(Ui.Text(tag, TextStyle.Note with { Size = 15, Color = FaintPrint }), Ui.Spacer(), value);

    /// <summary>A variable as it stands when the ticket is printed; a number of 0 reads as <paramref name="unknown"/> when given.</summary>
    public static SceneObject Value(SharedVariable variable, string format = "{0}", string? unknown = null) =>
        Value("").With(new StatsUpdate { _variable = variable, _format = format, _unknown = unknown });

    /// <summary>What a ticket prints for a figure that the run never reached.</summary>
    public const string Unknown = "–";

    public static SceneObject Value(string text) => Ui.Literal(text, TextStyle.Amount with { Color = Print });

    /// <summary>The player's name, for one who has chosen it.</summary>
    public static SceneObject You() => Value(Variables.DisplayName.Value is [_, ..] name ? name : Language.GetString("race_you"));

    /// <summary>The picture for a screen, and the booth that makes it, which belongs outside any canvas.</summary>
    public static SceneObject Printed(SceneObject layout, int place, out SceneObject booth)
    {
        var picture = new RawPicture { BlocksPointer = false };
        var ticket = new StatsTicket
        {
            _resolution = new Int2((int)(Size.X * PixelsPerUnit), (int)(Size.Y * PixelsPerUnit)),
            _ui = layout.With(new UiCanvas { Mode = CanvasMode.World }).Scaled(1 / Size.Y).Inactive(),
            _renderer = new SpriteRenderer { Sprite = Sprite.Square, Material = Material },
        };
        ticket._setTexture.Wire(picture, static (shown, texture) => shown.Texture = texture);
        booth = new SceneObject("Ticket booth").At(place * BoothSpacing, BoothDepth).With(ticket).WithChildren(
            layout,
            Camera(0, out ticket._uiCamera).Set<SceneCamera>(camera => camera.Enabled = false),
            new SceneObject("Paper").At(BoothSpacing / 2, 0).Scaled(Size.X / Size.Y, 1).With(ticket._renderer),
            Camera(BoothSpacing / 2, out ticket._rendererCamera));

        var paper = Ui.Area("Paper").Stretch()
            .With(picture, new Entrance { _offset = new Vector2(0, 160), _seconds = 0.4f + place * 0.3f });
        return Ui.Area("Ticket", paper).Sized(Size.X, Size.Y);
    }

    /// <summary>The screen after a race: a verdict, the tickets, and the choice between another go and the garage.</summary>
    public static SceneObject Screen(SceneObject verdict, SceneObject[] tickets, SceneObject again, SceneObject leave) =>
        Ui.Screen("Results",
            Ui.Backdrop(opacity: 0.6f),
            Ui.Stack(
                verdict.Sized(700, 64),
                Ui.Row(tickets).Spaced(32),
                Ui.Row(leave.Wide(200).GoesBack().PlaysInterstitial(), again.Wide(240).With(new OfferFocus { _delay = 1 }))
                    .Spaced(Theme.Padding))
                .Spaced(24).Pin(Alignment.Center),
            VideoOffer.AtBottom())
            .OnTop(Theme.DialogOrder).With(new Modal());

    public static SceneObject Verdict(string tag, Color color) =>
        Ui.Text(tag, new TextStyle(48, FontWeight.Bold, color)).Aligned(Alignment.Center).Sized(700, 64).Placed(0, 0);

    private static SceneObject Small() => Ui.Literal("", TextStyle.Caption with { Size = 13, Color = FaintPrint });

    private static SceneObject Rule() => Ui.Fill(Print.WithAlpha(0.7f)).Tall(2);

    public static SceneObject Camera(float x, out SceneCamera camera) => new SceneObject("Camera").At(x, 0, -1).With(
        camera = new SceneCamera { IsOrthographic = true, OrthographicSize = 0.5f, Far = 2, Background = Color.Clear })
        .Set<SceneCamera>(static filming => filming.CanBeMain = false);
}
