namespace Game.Managers;

public sealed partial class BackendManager
{
    public enum LoginOptions
    {
        Facebook,
        GooglePlay,

        /// <summary>Always registers a new account.</summary>
        Email,

        /// <summary>Never makes an account.</summary>
        CustomId,

        None,
    }
}
