using Game.Settings;
using UI;

namespace Game.UI;

/// <summary>Opens one present each time it is shown, and tells what it held once its animation has run.</summary>
public sealed class PresentBoxOpening : UIPanelBase
{
    public const string IdleState = "idle";
    public const string PlayFlag = "play";
    public const string ReplayFlag = "replay";

    private const float LightFadeSeconds = 3;

    internal MotionPlayer diamondPresentAnimator = null!;
    internal SceneObject flashLight = null!;
    internal Button openButton = null!;
    internal Button closeButton = null!;
    internal SceneObject rewardRoot = null!;
    internal Picture rewardIcon = null!;
    internal Label rewardMessage = null!;
    internal SoundSource openingSound = null!;
    internal SoundSource rewardSound = null!;

    /// <summary>The first entry names and illustrates the reward.</summary>
    internal ItemSettings[] itemsSettings = [];

    internal WiredEvent _openPresent = new();
    internal float startTime = 1;
    internal float showResultTime = 1;
    internal float enableButtonsTime = 1;

    /// <summary>
    /// How long after the request the panel stops waiting for the presents service and tells of an error, so that it can
    /// be closed. The backend's own patience is shorter; this covers an answer that is never delivered at all.
    /// </summary>
    internal float answerTimeout = 15;

    private float flashLightStartFadeTime;
    private List<Picture> flashLightImages = [];

    /// <summary>Null while the answer is awaited.</summary>
    private bool? errorOpeningBox;

    private float _answerDeadline;

    private int _reward;

    /// <summary>An answer that comes after the panel has given up on it still shows what the present held.</summary>
    public void PresentOpened(int reward)
    {
        (_reward, errorOpeningBox) = (reward, false);
        if (rewardRoot.Active)
            ShowResult();
    }

    public void PresentOpenError() => errorOpeningBox = true;

    public void ResetFlashLight()
    {
        flashLightStartFadeTime = Clock.Now;
        FadeLight();
    }

    public override void ResetUI()
    {
    }

    protected override void OnStart()
    {
        openButton.Object.Active = false;
        flashLightImages = flashLight.FindAllBelow<Picture>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        diamondPresentAnimator.Play(IdleState);
        diamondPresentAnimator.Object.Active = true;
        (errorOpeningBox, blockClosing, _answerDeadline) = (null, true, Clock.Now + answerTimeout);
        _openPresent.Invoke();
        closeButton.Object.Active = flashLight.Active = rewardRoot.Active = false;
        StartRoutine(Open());
    }

    protected override void OnFrame() => FadeLight();

    protected override void OnEndOfFrame()
    {
        diamondPresentAnimator.Set(ReplayFlag, false);
        diamondPresentAnimator.Set(PlayFlag, false);
    }

    private IEnumerator<Wait> Open()
    {
        openingSound.Play();
        yield return Wait.Seconds(startTime);

        diamondPresentAnimator.Set(PlayFlag, true);
        yield return Wait.Seconds(showResultTime);

        ResetFlashLight();
        flashLight.Active = true;
        rewardSound.Play();
        yield return Wait.Until(() => errorOpeningBox is not null || Clock.Now >= _answerDeadline);

        ShowResult();
        yield return Wait.Seconds(enableButtonsTime);

        closeButton.Object.Active = true;
    }

    /// <summary>Without an answer, the error.</summary>
    private void ShowResult()
    {
        var won = errorOpeningBox is false ? itemsSettings[0] : null;
        (rewardRoot.Active, blockClosing) = (true, false);
        (rewardIcon.Sprite, rewardIcon.Enabled) = (won?.icon, won is not null);
        rewardIcon.UseNativeSize();
        rewardMessage.Text = won is null
            ? Language.GetString("present_failed")
            : Language.Format("present_won", _reward.ToString("#,0", Locales.Culture), Language.GetString($"prize_{won.id}"));
    }

    private void FadeLight()
    {
        var alpha = Maths.Clamp01((Clock.Now - flashLightStartFadeTime) / LightFadeSeconds);
        foreach (var image in flashLightImages)
            image.Color = image.Color.WithAlpha(alpha);
    }

    public sealed record ItemSettings(string id, Sprite icon);
}
