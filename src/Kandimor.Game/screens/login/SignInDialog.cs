using Game.Settings;
using Game.UI;
using Kandimor.Services.SignIn;

namespace UI;

/// <summary>Answers a simulated provider's prompt with an identity that the player picks or types.</summary>
public sealed class SignInDialog : Component
{
    /// <summary>An older identity is reached by typing its name.</summary>
    private const int MostListed = 4;

    internal SceneObject _window = null!;
    internal Label _title = null!;
    internal SceneObject _knownSection = null!;
    internal SceneObject _knownList = null!;

    /// <summary>Holds the button "Choose", which has a label, and the button "Copy".</summary>
    internal SceneObject _identityTemplate = null!;

    internal TextField _name = null!;
    internal TextField _secret = null!;

    private SignInPrompt? _prompt;

    /// <summary>A name without a secret is the known identity of that name, or else a new one.</summary>
    public void SubmitTyped()
    {
        var name = _name.Text.Trim();
        Choose(_secret.Text.Length > 0
            ? new Identity(name, _secret.Text)
            : _prompt?.Known.FirstOrDefault(known => known.Name == name) ?? Identity.Create(name));
    }

    public void Cancel()
    {
        _prompt?.Cancel();
        Hide();
    }

    protected override void OnEnable() => SignInProvider.PromptOpened += Open;

    protected override void OnDisable() => SignInProvider.PromptOpened -= Open;

    private static void CopySecret(Identity identity)
    {
        Clipboard.Text = identity.Secret;
        Toaster.Show("sign_in_secret_copied");
    }

    private static void Rebind(SceneObject button, Action action)
    {
        button.Get<Button>().Clicked.RemoveAllListeners();
        button.Get<Button>().Clicked.AddListener(action);
    }

    private void Open(SignInPrompt prompt)
    {
        Cancel();
        _prompt = prompt;
        var known = prompt.Known;
        _title.Text = Language.Format("sign_in_with_provider", prompt.Provider.Name);
        _knownSection.Active = known.Count > 0;
        Rows.Fill(_knownList, _identityTemplate, Math.Min(known.Count, MostListed), (row, index) => FillRow(row, known[index]));
        _window.Active = true;
        if (known.Count == 0)
            Focus.Set(_name);
    }

    private void FillRow(SceneObject row, Identity identity)
    {
        row.FindBelow<Label>()!.Text = identity.Name;
        Rebind(row.Child("Choose")!, () => Choose(identity));
        Rebind(row.Child("Copy")!, () => CopySecret(identity));
    }

    private void Choose(Identity identity)
    {
        if (_prompt?.TryChoose(identity) == false)
            Toaster.Show("sign_in_invalid");
        else
            Hide();
    }

    private void Hide() => (_prompt, _window.Active, _name.Text, _secret.Text) = (null, false, "", "");
}
