using Game.Managers;
using Game.Settings;
using Game.UI;

namespace UI;

/// <summary>The screen after an online race: it prints a ticket for each racer, and then gives the verdict.</summary>
public sealed class DragRaceResults2 : Component
{
    private const float PlayerTicketDelay = 0.66f;
    private const float OpponentTicketDelay = 1.3f;
    private const float VerdictDelay = 1;

    /// <summary>What a ticket shows for a figure that was never measured, as the other tickets of the game do.</summary>
    private const string NotReached = "–";

    internal Results playerResults = new();
    internal Results opponentResults = new();

    /// <summary>The two texts of the one layout that both tickets are photographed from.</summary>
    internal Label dateText = null!, bodyText = null!;

    internal SceneCamera ticketCamera = null!;

    /// <summary>In pixels at the canvas's reference size; it grows with the window, as the texture is not filtered.</summary>
    internal Vector2 textureResolution;

    internal Arc _timeout = null!;

    /// <summary>The whole seconds left until the race goes on by itself, inside the arc.</summary>
    internal Label _timeLeft = null!;
    internal SceneObject resultRoot = null!;
    internal Label winnerText = null!;
    internal Label loserText = null!;

    /// <summary>Beneath the verdict: a run without a time is shown as a false start, whatever ended it.</summary>
    internal Label noTimeText = null!;
    internal SceneObject particlesRoot = null!;

    private bool playerFinished;
    private bool opponentFinished;
    private RenderTexture? playerRendTex;
    private RenderTexture? opponentRendTex;
    private float startTime;

    private static DragRaceManager Race => DragRaceManager.instance;

    public void Continue()
    {
        Race.Continue();
        Object.Active = false;
    }

    public void EnableWinnerResult() => resultRoot.Active = true;

    protected override void OnStart()
    {
        Translator.TranslateObject(Object);
        playerResults.root.Active = opponentResults.root.Active = resultRoot.Active = false;
        startTime = Clock.Now;
    }

    protected override void OnFrame()
    {
        var race = Race;
        if (!playerFinished && race.playerFinished && Clock.Now - startTime > PlayerTicketDelay)
        {
            playerFinished = true;
            playerRendTex = Print(playerResults, race.playerName,
                race.playerTime, race.playerReactionTime, race.playerTopSpeed, race.player0To100);
        }
        else if (!opponentFinished && race.opponentFinished && Clock.Now - startTime > OpponentTicketDelay)
        {
            opponentFinished = true;
            opponentRendTex = Print(opponentResults, race.opponentName,
                race.opponentTime, race.opponentReactionTime, race.opponentTopSpeed, race.opponent0To100);
        }
        else
        {
            var waited = Clock.Now - race.finishTime;
            _timeout.Fill = Maths.Clamp01(waited / race.resultsTimeLimit);
            _timeLeft.Text = $"{Math.Max(0, Maths.CeilingToInt(race.resultsTimeLimit - waited))}";
        }
    }

    protected override void OnDestroy()
    {
        playerRendTex?.Release();
        opponentRendTex?.Release();
    }

    /// <summary>
    /// The top speed as whole km/h rounded down, as the other racer's screen has it from the server, and a dash for a 100 km/h
    /// that was never reached.
    /// </summary>
    internal static string BodyOf(string name, float length, float time, float reaction, float topSpeed, float to100)
    {
        var falseStart = Language.GetString(reaction < 0 ? "yes" : "no").ToUpperInvariant();
        var sprint = to100 > 0 ? string.Create(Locales.Culture, $"{to100:#0.000}") : NotReached;
        return string.Create(
            Locales.Culture,
            $"{name}\n{length}m\n\n{time:#0.000}\n{reaction:#0.000}\n{Maths.FloorToInt(topSpeed)}\n{sprint}\n{falseStart}");
    }

    /// <summary>Returns the texture that the ticket is photographed into at the end of the frame.</summary>
    private RenderTexture Print(Results ticket, string name, float time, float reaction, float topSpeed, float to100)
    {
        if (playerFinished && opponentFinished)
            PrepareVerdict();

        var date = $"{Race.roomName}\n{Locales.Date(DateTime.Today)}";
        var body = BodyOf(name, Race.raceLength, time, reaction, topSpeed, to100);
        ticket.root.Active = true;
        ticket.animator.Play("Entry");

        var size = textureResolution * (UiCanvas.RootOf(ticket.root)?.ScaleFactor ?? 1);
        var photo = new RenderTexture((int)size.X, (int)size.Y) { Filter = TextureFilter.Nearest };
        ticket.ticketRenderer.Texture = photo;
        ticket.ticketRenderer.Material?.Properties["_BaseMap"] = photo;
        StartRoutine(Photograph(photo, date, body));
        return photo;
    }

    /// <summary>Both tickets are laid out from the one slip, so each fills it in and lays it out just before its photograph.</summary>
    private IEnumerator<Wait> Photograph(RenderTexture photo, string date, string body)
    {
        yield return Wait.FrameEnd;
        (dateText.Text, bodyText.Text, ticketCamera.Target) = (date, body, photo);
        if (UiCanvas.RootOf(bodyText.Object) is { } slip)
            UiLayout.Rebuild(slip.Object.Rect);
        ticketCamera.Enabled = true;
        ticketCamera.Render();
        ticketCamera.Enabled = false;
    }

    private void PrepareVerdict()
    {
        var hasWon = Race.winner == DragRaceManager.Players.Player;
        winnerText.Object.Active = particlesRoot.Active = hasWon;
        loserText.Object.Active = !hasWon;
        loserText.Text = Language.GetString(Race.winner == DragRaceManager.Players.Both ? "draw" : "loser");
        noTimeText.Object.Active = Race.playerTime == 0;
        noTimeText.Text = Language.GetString("false_start");
        CallAfter(VerdictDelay, EnableWinnerResult);
    }

    /// <summary>One racer's ticket.</summary>
    internal sealed class Results
    {
        internal SceneObject root = null!;
        internal MotionPlayer animator = null!;
        internal RawPicture ticketRenderer = null!;
    }
}
