using Game.UI;
using Kandimor.Shared;

namespace UI;

/// <summary>What both login panels share: their sections, the nickname check and the hidden custom-id entry.</summary>
public abstract partial class LoginOptionsPanelBase : Component
{
    private const int SecretTaps = 6;
    private const float SecretPauseSeconds = 3;

    internal UIDynamicSizeMenu dynamicSizePanel = null!;
    internal UiRect mainUI = null!;
    internal EmailSection emailUI = new();
    internal CustomIdSection customId = new();
    internal TextSection regConfmUI = new();
    internal TextSection loadingUI = new();
    internal NicknameSection nameRegUI = new();
    internal Selectable languageButton = null!;

    private int secretLoginCount;
    private float secretLoginTimer;

    /// <summary>A name that the check cleaned and that no confirmation has yet seen as it now stands.</summary>
    private string? nicknameCleaned;

    protected abstract IReadOnlyCollection<char> AllowedNicknameChars { get; }

    protected abstract string NameTooShortText { get; }

    protected abstract string LoadingText { get; }

    public abstract void LoginWithFacebook();

    public abstract void LoginWithGooglePlay();

    public abstract void LoginWithCustomId();

    /// <summary>Repeats the login that found no account, and lets it make one.</summary>
    public abstract void ConfirmRegistration();

    public void RejectRegistration() => ShowMain();

    public void EnablePanel() => Object.Active = true;

    public void ResetUI()
    {
        ShowMain();
        dynamicSizePanel.ResetSize();
    }

    public void ShowMain()
    {
        languageButton.Interactable = true;
        dynamicSizePanel.SetTarget(mainUI);
    }

    public void OnNicknameInputEndEdit() => CheckNickname();

    /// <summary>Cleans the typed name. It passes only if it is long enough and needed no cleaning.</summary>
    public bool CheckNickname()
    {
        var typed = nameRegUI.nicknameInputField.Text;
        var cleaned = NicknameRules.Filter(typed, AllowedNicknameChars);
        var isLongEnough = cleaned.Length >= NicknameRules.ShortestStored;
        nameRegUI.nicknameInputField.Text = cleaned;
        nameRegUI.warningText.Text = NameTooShortText;
        nameRegUI.warningText.Object.Active = !isLongEnough;
        if (cleaned != typed)
            nicknameCleaned = cleaned;
        return isLongEnough && cleaned == typed;
    }

    /// <summary>
    /// A name that had to be cleaned needs a second confirmation, even when the field cleaned it on losing the keyboard to
    /// the click on Confirm.
    /// </summary>
    public void UpdateNickname()
    {
        var passes = CheckNickname() && nameRegUI.nicknameInputField.Text != nicknameCleaned;
        nicknameCleaned = null;
        if (!passes)
            return;

        ShowStatus(LoadingText);
        dynamicSizePanel.SetTarget(loadingUI.root);
        SendNickname(nameRegUI.nicknameInputField.Text);
    }

    public void SecretLoginClick()
    {
        (secretLoginCount, secretLoginTimer) = ((secretLoginCount + 1) % SecretTaps, 0);
        if (secretLoginCount == 0 && dynamicSizePanel.target == mainUI)
            dynamicSizePanel.SetTarget(customId.root);
    }

    /// <summary>For texts that come from the login or the server: one that the tables do not know stands as it is.</summary>
    protected static string Translate(string text) => Locales.Selected?.Texts.GetValueOrDefault(text) ?? text;

    protected abstract void SendNickname(string nickname);

    protected override void OnCreate() => ResetUI();

    protected override void OnFrame()
    {
        secretLoginTimer += Clock.Delta;
        if (secretLoginTimer > SecretPauseSeconds)
            secretLoginCount = 0;
    }

    protected void ShowLoginStarted()
    {
        languageButton.Interactable = false;
        dynamicSizePanel.SetTarget(loadingUI.root);
    }

    protected void ShowStatus(string status) => loadingUI.descriptionText.Text = Translate(status);

    protected void ShowLoggedIn(string nickname)
    {
        if (string.IsNullOrEmpty(nickname))
            dynamicSizePanel.SetTarget(nameRegUI.root);
        else
            ResetUI();
    }

    protected void ShowAccountNotFound(string question, string provider)
    {
        regConfmUI.descriptionText.Text = $"{question}\n({provider})";
        dynamicSizePanel.SetTarget(regConfmUI.root);
    }

    protected void ShowLoginFailure(string reason)
    {
        UINotificationManager.LegacyShowNotification(reason);
        ShowMain();
    }

    protected void ShowNicknameFailure(string reason)
    {
        UINotificationManager.LegacyShowNotification(reason);
        dynamicSizePanel.SetTarget(nameRegUI.root);
    }
}
