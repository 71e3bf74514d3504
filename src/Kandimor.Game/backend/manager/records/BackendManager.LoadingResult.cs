namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>The end of a login or a session; the two texts are those of a ban.</summary>
    public sealed record LoadingResult(Results result, string banReason = "", string banExpirationDate = "");
}
