/*
 * Builds the objects that outlive a change of scene and connects shared variables to the systems
 * they control. Settings screens need no reference to these objects: a changed variable reaches a
 * binder, and the binder's handler passes the value on to the game loop, the physics, the stage or
 * the sound faders. Preferences loads and saves those variables, while Display and Sound act on
 * them. Most of the roots get their persistence from the Persistent helper or from a builder of
 * their own.
 */
using Game.Managers;
using Game.Others;
using Game.Settings;
using Game.Vehicles;
using Kandimor.Content.Sounds;
using Vorlanix.Binders;
using Vorlanix.Preferences;
using Vorlanix.Utilities;

namespace Kandimor.Content.Scenes;

/// <summary>What stands from the start of the game to its end, whichever scene is open.</summary>
internal static class PersistentObjects
{
    private static readonly Int2 LargestResolution = new(3840, 2160);

    /// <summary>
    /// Each entry is a root of its own. Toasts come from a builder that does not go through
    /// Persistent, so the component that keeps them across scenes is added here by hand.
    /// </summary>
    public static SceneObject[] Build() =>
    [
        Languages(),
        Preferences(),
        Sound(),
        Persistent("Music").With(MusicObjects.Persistent()),
        Display(),
        BackendObjects.Build(),
        Persistent("Social").With(SocialObjects.Build()),
        RewardObjects.Store(),
        RewardObjects.Ads(),
        Persistent("Way back from online").With(NetworkObjects.WayBack()),
        Persistent("Sign-in").WithChildren(SignInWindow.Build()).With(LoginScene.SessionLostNotice()),
        Ui.TransitionOverlay(),
        Toasts.Build().With(new SingletonGO { _dontDestroyOnLoad = true }),
    ];

    private static SceneObject Languages()
    {
        var languageSet = new LanguageSet();
        var locales = new LocalizationManager();
        // One language code feeds two listeners: the set that switches the texts, and the shared
        // variable, through which other code can follow the language without knowing the manager.
        locales._onLanguageChanged
            .Wire(languageSet, static (set, code) => set.ChangeLanguage(code))
            .Wire(Variables.Locale, static (locale, code) => locale.Value = code);
        return Persistent("Languages").With(new StoredLanguage(), languageSet, locales);
    }

    /// <summary>A variable that is listed here is a setting of this device: it is loaded now and saved when it changes.</summary>
    private static SceneObject Preferences() => Persistent("Preferences").With(
        new MyPlayerPrefs(),
        new CustPlayerPrefs(),
        new DefaultPreferenceManager { _prefix = Variables.PreferencePrefix },
        new WatchedVariablesString { _loadOnStart = true, _variables = [Variables.Tune] },
        new WatchedVariablesBool
        {
            _loadOnStart = true,
            _variables = [Variables.ManualGearbox, Variables.Reflections, Variables.RadioOn, Variables.OwnMusicOnly],
        },
        new WatchedVariablesFloat
        {
            _loadOnStart = true,
            _variables = [Variables.EffectsVolume, Variables.MusicVolume, Variables.OthersVolume],
        },
        new WatchedVariablesInt
        {
            _loadOnStart = true,
            _variables =
            [
                Variables.TargetFrameRate, Variables.EffectsQuality, Variables.PlaylistIndex,
                Variables.SelectedVehicle, Variables.SelectedCharacter, Variables.FieldOfView, Variables.DetailsDistance,
                Variables.ShadowsDistance, Variables.MaxLights, Variables.PhysicsQuality, Variables.RenderScale,
            ],
        });

    /// <summary>The graphics settings that have no screen of their own, each applied as soon as it changes.</summary>
    private static SceneObject Display() => Persistent("Display").With(
        new SetTargetFps { _targetFps = Variables.TargetFrameRate },
        new TargetResolution { _desiredResolution = LargestResolution, _match = 1 },
        new LampBudget { _maxLamps = Variables.MaxLights })
        .Following(new IntBinder { _value = Variables.TargetFrameRate }, Variables.TargetFrameRate, ApplyFrameRate)
        .Following(new IntBinder { _value = Variables.PhysicsQuality }, Variables.PhysicsQuality, ApplyPhysicsQuality)
        .Following(new IntBinder { _value = Variables.RenderScale }, Variables.RenderScale, ApplyRenderScale)
        .Following(new IntBinder { _value = Variables.FieldOfView }, Variables.FieldOfView, KeepFieldOfViewInRange);

    /// <summary>
    /// The handlers passed to Following receive the variable as well as its value. Only
    /// KeepFieldOfViewInRange needs the variable, because it writes back to it.
    /// </summary>
    private static void ApplyFrameRate(SharedVariable<int> variable, int rate) => GameLoop.TargetFrameRate = rate;

    /// <summary>
    /// The setting holds a quality level, not a number of iterations; SolverPasses translates one
    /// into the other.
    /// </summary>
    private static void ApplyPhysicsQuality(SharedVariable<int> variable, int level) =>
        PhysicsWorld.Iterations = GraphicsSettings.SolverPasses(level);

    /// <summary>
    /// A stored 75 becomes 0.75. The divisor must stay a float: with whole numbers, any percentage
    /// from 0 to 99 would give 0.
    /// </summary>
    private static void ApplyRenderScale(SharedVariable<int> variable, int percent) => Stage.RenderScale = percent / 100f;

    /// <summary>A stored angle from outside the slider's range is brought back into it.</summary>
    private static void KeepFieldOfViewInRange(SharedVariable<int> variable, int degrees) =>
        variable.Value = GraphicsSettings.FieldOfView(degrees);

    private static SceneObject Sound()
    {
        // The effects volume has two outlets, a parameter of the mixer and a fader of the
        // middleware. Both follow the same binder, so that one slider moves them together;
        // dropping either wire would leave part of the effects at its old level.
        var sources = new SoundMixerVolume { _audioMixer = Buses.Desk, _parameterName = Buses.EffectsVolume };
        var events = new MiddlewareVCAController { vcaName = Buses.EffectsFader };
        // The first value is asked for after Start. Preferences loads this variable on start, so a
        // binder that reported earlier could pass on the value from before loading.
        var volume = new FloatBinder { _value = Variables.EffectsVolume, _initializeOn = Callbacks.AfterStart };
        volume._onValueChanged
            .Wire(sources, static (s, value) => s.Volume = value)
            .Wire(events, static (e, value) => e.Volume = value);
        // The others' volume has only the middleware fader, with no mixer parameter beside it.
        var others = new MiddlewareVCAController { vcaName = Buses.OthersFader };
        var othersVolume = new FloatBinder { _value = Variables.OthersVolume, _initializeOn = Callbacks.AfterStart };
        othersVolume._onValueChanged.Wire(others, static (o, value) => o.Volume = value);
        return Persistent("Sound").With(new MuteGameAudio(), sources, events, volume, others, othersVolume);
    }

    /// <summary>
    /// Makes a new object on each call, so callers add their components to the returned one.
    /// </summary>
    private static SceneObject Persistent(string name) =>
        new SceneObject(name).With(new SingletonGO { _dontDestroyOnLoad = true });
}
