using Kandimor.Services.Backend;
using Kandimor.Shared;
using Kandimor.Shared.Backend;
using Vorlanix.Kandimor.Vehicles;

namespace Game.Managers;

/// <summary>
/// The session with the backend and the calls that change the account. Its state is static, so that any code can ask for it;
/// the one instance, which lives for the whole run, holds the settings and does the work of each frame.
/// </summary>
public sealed partial class BackendManager : Component
{
    public static readonly char[] NICKNAME_ALLOWED_CHARS = [.. NicknameRules.AllowedCharacters];

    internal Reference<string> _catalogVersion = new("");
    internal FunctionRevision _cloudScriptRevisionOption;
    internal int _cloudScriptRevision;
    internal SharedVariable<int> _diamonds = null!;
    internal SharedVariable<string> _playerId = null!;
    internal SharedVariable<string> _displayName = null!;
    internal VehicleDataList _purchasedVehicles = null!;
    internal SharedEvent? _onLoggedIn;
    internal SharedVariable<float> _resalePriceRatio = null!;
    internal SharedVariable<float> _itemInstallPriceRatio = null!;
    internal PreviewGenerator? _vehiclePreviewGenerator;
    internal SharedVariable<bool> _adsFree = null!;
    internal WiredEvent _loginSucceed = new();
    internal SharedVariable<int> _selectedVehicle = null!;

    private static BackendManager? _instance;
    private static string _userLoginToken = "";

    /// <summary>An attempt starts, with its option and whether it may make an account.</summary>
    public static event Action<LoginOptions, bool>? OnLoginStartedEvent;

    /// <summary>A login completed or failed, or the player was logged out.</summary>
    public static event EventHandler<LoadingResult>? OnLoginFinishedEvent;

    /// <summary>A new line of progress for the player.</summary>
    public static event Action<string>? OnLoginStatusChanged;

    public static BackendManager Instance => _instance ?? throw new InvalidOperationException("There is no BackendManager.");

    public static bool LoggedIn { get; private set; }

    public static bool Initialized { get; private set; }

    /// <summary>Empty before a login and after a logout.</summary>
    public static string PlayerId => _instance?._playerId.Value ?? "";

    public static Entity? EntityKey { get; private set; }

    /// <summary>Empty while the account has no name.</summary>
    public static string DisplayName => _instance?._displayName.Value ?? "";

    public static LinkedAccountsInfo LinkedAccounts { get; private set; }

    public static LoginOptions LoggedWith { get; private set; }

    public static string BackendSessionToken { get; private set; } = "";

    public static string UserLoginToken => _userLoginToken.Length > 0 ? _userLoginToken : _userLoginToken = LoginToken.Load();

    public string FaceAccessToken => "";

    public static void Initialize()
    {
        if (Initialized)
            return;

        Initialized = true;
        GooglePlaySignIn.Initialize();
    }

    public static void Logout()
    {
        InternalLogout();
        Finish(Results.Logout);
    }

    /// <summary>
    /// Ends the session without telling anyone. What was loaded of the account stays, for a quick login to the same one.
    /// </summary>
    public static void InternalLogout()
    {
        BackendClient.ForgetCredentials();
        LoggedIn = false;
        _instance?._playerId.Value = "";
        _instance?._displayName.Value = "";
        EntityKey = null;
        BackendSessionToken = "";
        LinkedAccounts = default;
        updateLoginTokenAttempts = 0;
    }

    /// <summary>A call of a function that runs for the player.</summary>
    public static RunFunction GetCloudScriptRequest(string functionName, object? parameters = null) =>
        RunFunction.Of(functionName, parameters) with
        {
            Revision = Instance._cloudScriptRevisionOption,
            RevisionNumber = Instance._cloudScriptRevisionOption == FunctionRevision.Specific
                ? Instance._cloudScriptRevision
                : null,
        };

    /// <summary>A call of a function that runs for the player's entity.</summary>
    public static RunFunction GetEntityCloudScriptRequest(string functionName, object? parameters = null) =>
        GetCloudScriptRequest(functionName, parameters) with { Scope = FunctionScope.Entity };

    protected override void OnCreate()
    {
        if (_instance is not null)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Object.MakePersistent();
    }

    protected override void OnStart() => Initialize();

    protected override void OnDestroy()
    {
        if (_instance != this)
            return;

        InternalLogout();
        ForgetAccount();
        StopUpkeep();
        (_instance, Initialized, LoggedWith, _userLoginToken, currentfaceAccessToken) = (null, false, default, "", "");
    }

    private static void Finish(Results result) => Finish(new LoadingResult(result));

    private static void Finish(LoadingResult result) => OnLoginFinishedEvent?.Invoke(_instance, result);

    private static void ReportStatus(string status) => OnLoginStatusChanged?.Invoke(status);
}
