namespace Game.Managers;

public sealed partial class BackendManager
{
    /// <summary>The diamonds after a customization, and the instance ids that are then on the vehicle.</summary>
    public sealed record VehicleCustUpdate(int balance, string[] inventory);
}
