using Vorlanix.Kandimor.Characters;

namespace Kandimor.NetworkV2.Client;

// Another player's avatar sits in the vehicle that is its parent. The player's own is seated by the game itself.
public sealed partial class NetworkCharacter
{
    private SceneObject? _dummyOnFeetGraphic;
    private SceneObject? _dummyCarGraphic;

    /// <summary>The vehicle in which another player's avatar has been seated.</summary>
    public NetworkVehicle? vehicle { get; private set; }

    public override void SetParent(NetworkItem? parent)
    {
        base.SetParent(parent);
        UpdateInVehicle();
    }

    public void UpdateInVehicle()
    {
        if (isMine || parent is not (null or NetworkVehicle))
            return;

        if (Character is not { } avatar)
            PosePlaceholder(seated: parent is not null);
        else if (parent is NetworkVehicle carrier)
            SitIn(carrier, avatar);
        else
            Stand(avatar);
    }

    /// <summary>The base shows an item whose parent has arrived, but an avatar waits until that is built.</summary>
    protected override void UpdateParent()
    {
        base.UpdateParent();
        if (!isMine && FullyInitialized && parent is NetworkVehicle { FullyInitialized: false })
            Target.Active = false;
    }

    private void PosePlaceholder(bool seated)
    {
        _dummyOnFeetGraphic.OrNull()?.Active = !seated;
        _dummyCarGraphic.OrNull()?.Active = seated;
    }

    private void SitIn(NetworkVehicle carrier, CharBehaviour avatar)
    {
        if (carrier == vehicle || !carrier.FullyInitialized)
            return;

        vehicle = carrier;
        avatar.Object.Active = true;
        if (carrier.VehicleCharsMngr is { } seats)
            avatar.EnterVehicle(seats);
    }

    /// <summary>Its owner's reports move it, so it gets no body that could fall or be pushed.</summary>
    private void Stand(CharBehaviour avatar)
    {
        vehicle = null;
        if (avatar.currentConfiguration == CharBehaviour.Configurations.OnFeet)
            return;

        if (!avatar.LeaveVehicle(force: true))
            avatar.ConfigureOnFeet();
        avatar.DestroyAllPhysics();
    }

    /// <summary>Keeps the avatar from being destroyed with a vehicle that goes.</summary>
    private void LetGoOf(NetworkItem item)
    {
        if (item == vehicle)
            Character?.Object.SetParent(null, keepWorldPose: true);
    }
}
