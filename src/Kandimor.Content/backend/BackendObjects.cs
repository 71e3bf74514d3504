/*
 * Builds the object tree that logs the player in and watches the session. Methods and Tasks make
 * the login methods and the steps that follow a login; Pipeline then gathers both into an
 * Authentication and puts a session, a heartbeat and an authenticator around it. The parts meet in
 * two ways: by direct references set here, and by the entries of Variables that several of them
 * are given. A part that needs another must therefore be built after it.
 */
using Game.Managers;
using Inventory;
using Kandimor.Content.Scenes;
using Vorlanix.Kandimor.Authentication;
using Vorlanix.Kandimor.Authentication.Apple;
using Vorlanix.Kandimor.Authentication.Facebook;
using Vorlanix.Kandimor.Authentication.GooglePlay;
using Vorlanix.Kandimor.Authentication.Groups;
using Vorlanix.Kandimor.Authentication.Profile;
using Vorlanix.Kandimor.Authentication.Tasks.Inventory;
using Vorlanix.Utilities;
using CharacterPrices = Vorlanix.Kandimor.Authentication.Tasks.Characters.CharactersSubTask;
using VehiclePrices = Vorlanix.Kandimor.Authentication.Tasks.Vehicles.VehiclesSubTask;

namespace Kandimor.Content;

/// <summary>Everything that logs the player in and keeps the session, in one tree that outlives the scenes.</summary>
internal static class BackendObjects
{
    /// <summary>The live authenticator, for the screens that are built after the boot scene.</summary>
    public static PipelineAuthenticator Authenticator => BackendManager.Instance.FindBelow<PipelineAuthenticator>()!;

    /// <summary>
    /// Arguments are evaluated from left to right, so both As calls have handed out their objects
    /// by the time Pipeline takes them. Pipeline has to stay last.
    /// </summary>
    public static SceneObject Build() => new SceneObject("Backend")
        .With(Manager(), new RefusalNotice())
        .WithChildren(Methods().As(out var methods), Tasks().As(out var tasks), Pipeline(methods, tasks));

    /// <summary>
    /// Several of these variables are given to login tasks too: Diamonds to CurrenciesTask,
    /// OwnedVehicles to VehiclesSubTask, AdsFree to InventoryTask and both price ratios to
    /// ConfigTask. Changing one here alone would part the manager from the task that shares it.
    /// </summary>
    private static BackendManager Manager() => new()
    {
        _catalogVersion = Item.CATALOG_VERSION,
        _diamonds = Variables.Diamonds,
        _playerId = Variables.PlayerId,
        _displayName = Variables.DisplayName,
        _purchasedVehicles = Variables.OwnedVehicles,
        _selectedVehicle = Variables.SelectedVehicle,
        _vehiclePreviewGenerator = Variables.VehiclePreviews,
        _resalePriceRatio = Variables.ResalePriceRatio,
        _itemInstallPriceRatio = Variables.InstallPriceRatio,
        _adsFree = Variables.AdsFree,
    };

    /// <summary>
    /// Pipeline fetches these both as one list and singly by type, so a method added or removed
    /// here may need a change in the authenticator as well.
    /// </summary>
    private static SceneObject Methods() => new SceneObject("Login Methods").With(
        new GuestLogin { _createAccount = true },
        new CustomIdLogin(),
        new FacebookLogin { _linked = Variables.FacebookLinked },
        new GooglePlayLogin { _linked = Variables.GooglePlayLinked },
        new AppleLogin { _linked = Variables.AppleLinked });

    /// <summary>The tasks run in this order.</summary>
    private static SceneObject Tasks()
    {
        // The aliases at the top tell the catalogue's subtasks from the inventory's, which share
        // their class names. Both lists are used twice below: each is given to its task, and its
        // members are added to the object as components, so the task and the object hold the same
        // instances.
        List<CatalogTask.SubTask> prices = [new InventorySubTask(), new VehiclePrices(), new CharacterPrices()];
        List<InventoryTask.SubTask> belongings =
        [
            new VehiclesSubTask
            {
                _purchasedVehicles = Variables.OwnedVehicles,
                _vehiclePreviewGenerator = Variables.VehiclePreviews,
            },
            new CharactersSubTask(),
        ];
        return new SceneObject("Login Tasks")
            .With(
                new ManagerLoginTask { _playerId = Variables.PlayerId },
                new GameVersionTask(),
                new ConfigTask { _variables = [Variables.ResalePriceRatio, Variables.InstallPriceRatio] },
                new CatalogTask { _subTasks = prices },
                new PreferencesTask(),
                new InventoryTask
                {
                    _adsFree = Variables.AdsFree,
                    _diamondPresents = Variables.DiamondPresents,
                    _subTasks = belongings,
                },
                new CurrenciesTask { _diamonds = Variables.Diamonds },
                new TagsTask(),
                new GroupTask { _entity = Variables.PlayerEntity, _teamId = Variables.TeamId, _isAdm = Variables.IsTeamAdmin })
            .With([.. prices, .. belongings]);
    }

    /// <summary>
    /// Goes from the inside out: the session needs the authentication, and the authenticator needs
    /// both. The lookups run at once, so the two objects must already carry their components.
    /// </summary>
    private static SceneObject Pipeline(SceneObject methods, SceneObject tasks)
    {
        var authentication = new Authentication
        {
            _displayName = Variables.DisplayName,
            _playerId = Variables.PlayerId,
            _sessionToken = Variables.SessionToken,
            _entity = Variables.PlayerEntity,
            _loggedIn = Variables.LoggedIn,
            _userLoginToken = Variables.LoginToken,
            _loginMethods = methods.FindAll<LoginMethod>(),
            _tasks = tasks.FindAll<TaskBase>(),
        };
        var session = Session(authentication);
        // The single methods are the same instances that the authentication holds in its list,
        // found again by their type.
        var authenticator = new PipelineAuthenticator
        {
            _authentication = authentication,
            _session = session,
            _nickname = new UpdateNickname { _displayName = Variables.DisplayName },
            _displayName = Variables.DisplayName,
            _guest = methods.Get<GuestLogin>(),
            _customId = methods.Get<CustomIdLogin>(),
            _facebook = methods.Get<FacebookLogin>(),
            _playGames = methods.Get<GooglePlayLogin>(),
            _apple = methods.Get<AppleLogin>(),
        };
        // The scene loader and the nickname updater were made inside other initialisers. Being
        // held in a field does not put them on an object, so they are added here beside their
        // owners.
        return new SceneObject("Session")
            .With(authentication, session, session._loginScene, HeartbeatOf(session), authenticator, authenticator._nickname);
    }

    /// <summary>
    /// AccountReady is also what SocialObjects listens to when it registers the device for push
    /// messages, so that registration hangs on this wiring.
    /// </summary>
    private static AccountSession Session(Authentication authentication) => new()
    {
        _authentication = authentication,
        _loggedIn = Variables.LoggedIn,
        _displayName = Variables.DisplayName,
        _loginScene = new SingleSceneLoader { _targetScene = SceneIndex.Login, _fadeDuration = Variables.SceneFade },
        _onReady = Variables.AccountReady,
        _onLost = Variables.SessionLost,
    };

    /// <summary>
    /// A logout and a run of failed attempts end the same way, in the session's Lose. The session
    /// is handed to the static lambdas as their argument, so they capture nothing.
    /// </summary>
    private static Heartbeat HeartbeatOf(AccountSession session) => new()
    {
        _loggedIn = Variables.LoggedIn,
        _userLoginToken = Variables.LoginToken,
        _onLogout = new WiredEvent().Wire(session, static s => s.Lose()),
        _onAttemptsFailed = new WiredEvent().Wire(session, static s => s.Lose()),
    };
}
