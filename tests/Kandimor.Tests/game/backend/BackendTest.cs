using Game.Others;
using Kandimor.Content;
using Kandimor.Content.Scenes;
using Kandimor.Services.Backend;
using Kandimor.Services.SignIn;
using Vorlanix.Kandimor.Authentication;

namespace Kandimor.Tests;

/// <summary>The game's own backend objects, talking to the real server over HTTP.</summary>
public abstract class BackendTest : SceneTest
{
    private readonly List<LoginStatus> _outcomes = [];

    /// <param name="settings">The text of the server's settings file, if any.</param>
    protected BackendTest(string? settings = null)
    {
        Server = new TestServer(settings);
        GameContent.Register();
        SceneDirector.Register(new SceneDefinition(SceneIndex.Login, "Login", () => []));
        SignInProvider.PromptOpened += AnswerPrompt;
        Install();
    }

    internal TestServer Server { get; }

    protected static PipelineAuthenticator Authenticator => BackendObjects.Authenticator;

    /// <summary>Who the player picks in a provider's dialog; with nobody they cancel it.</summary>
    protected Identity? Pick { get; set; }

    public override void Dispose()
    {
        SignInProvider.PromptOpened -= AnswerPrompt;
        BackendClient.Disconnect();
        Server.Dispose();
        base.Dispose();
        Stores.Close();
        MyPlayerPrefs.Reset();
    }

    /// <summary>Runs frames until nothing is under way any more.</summary>
    protected static void Settle()
    {
        const int QuietFrames = 5;
        for (var quiet = 0; quiet < QuietFrames; quiet++)
        {
            if (BackgroundWork.IsPending)
                quiet = 0;
            Assert.True(SpinWait.SpinUntil(() => !BackgroundWork.IsPending, TimeSpan.FromSeconds(30)));
            RunFrames(1, frameTime: 0);
        }
    }

    /// <summary>Starts a call and returns what it gave its one callback.</summary>
    protected static T Await<T>(Action<Action<T>> call)
    {
        var answers = new List<T>();
        call(answers.Add);
        Assert.Empty(answers);
        Settle();
        return Assert.Single(answers);
    }

    /// <summary>Lets time pass on both sides, with every request answered at once.</summary>
    protected void Pass(int seconds)
    {
        for (var quarter = 0; quarter < seconds * 4; quarter++)
        {
            Server.Pass(0.25);
            RunFrames(1, frameTime: 0.25f);
            Settle();
        }
    }

    /// <summary>Starts the game as a new installation.</summary>
    protected void Install()
    {
        Stores.Close();
        Restart();
    }

    protected void Restart()
    {
        GameLoop.Reset();
        MyPlayerPrefs.Reset();
        SignInProvider.SignOutOfAll();
        BackendClient.Connect(Server.Address);
        BackendObjects.Build().Spawn();
        Authenticator.OnLoginFinished += _outcomes.Add;
        RunFrames();
    }

    /// <summary>Runs an attempt, which must end exactly once.</summary>
    protected LoginStatus LogIn(Action<PipelineAuthenticator> attempt)
    {
        _outcomes.Clear();
        attempt(Authenticator);
        Settle();
        return Assert.Single(_outcomes);
    }

    protected LoginStatus Play() => LogIn(authenticator => authenticator.LoginAsGuest());

    protected LoginStatus LogInAs(string customId) =>
        LogIn(authenticator => authenticator.LoginWithCustomId(customId, register: true));

    private void AnswerPrompt(SignInPrompt prompt)
    {
        if (Pick is null)
            prompt.Cancel();
        else
            prompt.TryChoose(Pick);
    }
}
