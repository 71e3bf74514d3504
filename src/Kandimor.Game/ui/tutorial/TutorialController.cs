using Game.Managers;
using Game.Others;
using Game.Settings;

namespace Game.UI;

/// <summary>Shows each of its hints once to an account, pointing at a part of the screen and dimming the rest.</summary>
public sealed partial class TutorialController : Component
{
    /// <summary>The room for the arrow between the target and the panel, in canvas units.</summary>
    private const float ArrowGap = 60;

    private const float CharactersPerSecond = 30;
    private const float QuietStartSeconds = 1;

    /// <summary>The game time at which the first controller started.</summary>
    internal static float startTime = -1;

    /// <summary>The prefix of its messages' ids.</summary>
    internal string uniqueId = "tutorial_01";

    internal bool pauseTime;

    /// <summary>Its first label takes the text, its first button closes it, and its child "arrow" points up.</summary>
    internal Template panelTemplate = null!;

    internal UiCanvas canvas = null!;
    internal TutorialBackground background = null!;

    /// <summary>In order of priority.</summary>
    internal Message[] messages = [];

    private UiRect panelRoot = null!;
    private Label panelText = null!;
    private UiRect panelArrow = null!;
    private Button panelCloseButton = null!;
    private float messageStartTime;
    private Color _dimColor;

    /// <summary>Whether some controller has a message on screen or about to be.</summary>
    public static bool IsAnyBusy =>
        SceneDirector.FindAll<TutorialController>().Exists(static one => one.currentMessage is not null);

    /// <summary>The message on screen or about to be.</summary>
    public Message? currentMessage { get; private set; }

    public bool MessageShowed(Message message) => GameManager.tutorialShowedMsgs.Contains(IdOf(message));

    /// <summary>Shows a message whatever its mode, even if it has been shown before.</summary>
    public void ShowMessage(string tag)
    {
        if (Array.Find(messages, message => message.messageTag == tag) is { } found)
            Begin(found);
    }

    public void ForceUpdate()
    {
        if (currentMessage is not null)
            UpdatePanel();
        else if (BackendManager.LoggedIn && NextDue() is { } message)
            Begin(message);
    }

    public void OnClose()
    {
        if (currentMessage is not { } message)
            return;

        StopRoutines();
        background.Object.Active = panelRoot.Object.Active = false;
        SetPaused(false);
        if (message.activationMode == ActivationModes.Manual)
            message.target.OrNull()?.Object.Active = false;

        GameManager.tutorialShowedMsgs.Add(IdOf(message));
        MyPlayerPrefs.SetObject(GameManager.TutorialKey, GameManager.tutorialShowedMsgs);
        currentMessage = null;
    }

    protected override void OnStart()
    {
        if (startTime < 0)
            startTime = Clock.Now;

        var panel = panelTemplate.Instantiate(canvas.Object).Scaled(1).Inactive();
        (panelRoot, panelArrow, _dimColor) = (panel.Rect, panel.Child("arrow")!.Rect, background.Color);
        (panelText, panelCloseButton) = (panel.FindBelow<Label>()!, panel.FindBelow<Button>()!);
        panelCloseButton.Clicked.AddListener(OnClose);
    }

    protected override void OnFrame() => ForceUpdate();

    /// <summary>A scene that ends under a message must not leave the game paused.</summary>
    protected override void OnDestroy()
    {
        if (pauseTime && currentMessage is not null)
            SetPaused(false);
    }

    private static void SetPaused(bool isPaused) => (Clock.Scale, MuteGameAudio.muteAudio) = (isPaused ? 0 : 1, isPaused);

    private string IdOf(Message message) => message.id ??= $"{uniqueId}_{message.messageTag}";

    private Message? NextDue()
    {
        foreach (var message in messages)
        {
            if (message.IsDue && !MessageShowed(message))
                return message;
        }

        return null;
    }

    private void Begin(Message message)
    {
        StopRoutines();
        currentMessage = message;
        background.target = message.PointedAt;
        (background.Color, background.Object.Active) = (Color.Clear, true);
        StartRoutine(Show(message));
    }

    private IEnumerator<Wait> Show(Message message)
    {
        yield return message.delay > 0
            ? Wait.Seconds(message.delay)
            : Wait.Until(static () => Clock.Now - startTime >= QuietStartSeconds);

        background.Color = _dimColor;
        if (pauseTime)
            SetPaused(true);

        (panelText.Text, panelText.VisibleCharacters) = (Language.GetString(message.messageTag), 0);
        panelRoot.Size = message.messageSize is { X: > 0, Y: 0 } ? Fitted(message) : message.messageSize;
        panelRoot.Object.Active = true;
        messageStartTime = Clock.UnscaledNow;
        Place(message);

        // Outlined, as a key would leave it, so that Enter answers the card even when the pointer brought the player here.
        Focus.Show(panelCloseButton);
    }

    /// <summary>As wide as the message asks, and as tall as its whole text needs at that width.</summary>
    private Vector2 Fitted(Message message)
    {
        var around = panelRoot.Rect.Size - panelText.Rect.Rect.Size;
        return new Vector2(message.messageSize.X, around.Y + panelText.SizeWithin(message.messageSize.X - around.X).Y);
    }

    /// <summary>Types the text on, and follows a target that moves, as it does when the window is resized.</summary>
    private void UpdatePanel()
    {
        if (!panelRoot.Object.Active)
            return;

        var typed = (Clock.UnscaledNow - messageStartTime) * CharactersPerSecond;
        panelText.VisibleCharacters = (int)Math.Clamp(typed, 0, panelText.CharacterCount);
        Place(currentMessage!);
    }

    private void Place(Message message)
    {
        panelArrow.Object.Active = message.PointedAt is not null;
        if (message.PointedAt?.ScreenBounds is not { } target)
        {
            panelRoot.Object.Position = new Vector3(Screen.Width / 2, Screen.Height / 2, 0);
            return;
        }

        var (outward, scale) = (message.Direction, panelRoot.Object.WorldScale.XY);
        var (edge, size) = (target.Center + outward * target.Size / 2, panelRoot.Rect.Size * scale);
        var slide = (Vector2.One - Vector2.Abs(outward)) * size * (message.messageOffset - 0.5f);
        panelRoot.Object.Position = (edge + outward * (size / 2 + ArrowGap * scale) - slide).WithZ(0);
        panelArrow.Object.Position = (edge + outward * ArrowGap / 2 * scale).WithZ(0);
        panelArrow.Object.Euler = new Vector3(0, 0, outward.Angle + 90);
    }
}
