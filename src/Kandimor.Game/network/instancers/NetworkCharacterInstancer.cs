/*
 * Brings the player's avatar into the room in steps, each started by the server's answer to the
 * last. Instantiate requests an interest area, its arrival sends the request for the character
 * item, and the subscription to that item yields the built avatar. OnStart must have attached the
 * handlers before those answers come. From then on, each change of control reports the avatar's
 * seat as its network parent.
 */
using Game.Managers;
using Game.Settings;
using Kandimor.NetworkV2.Client;
using Kandimor.NetworkV2.Common;

namespace Vorlanix.Kandimor.Characters;

/// <summary>Asks the room server for the player's avatar, and keeps the server told of the vehicle that it sits in.</summary>
public class NetworkCharacterInstancer : CharacterInstancer
{
    private const int NoHelmet = 0;

    internal Reference<int> _selectedCharacter = 0;

    private Action<SceneObject>? _onFinished;
    private InterestArea? _interestArea;
    private CharBehaviour? _charBehaviour;

    public NetworkManager? NetMngr => NetworkManager.Singleton;

    public override Routine? Instantiate(Action<SceneObject>? onFinished = null)
    {
        // Without a network manager, or once an area has arrived, nothing is requested and
        // onFinished is not kept.
        if (NetMngr is not { } client || _interestArea is not null)
            return null;

        client.opAddInterestArea(Vector3.Zero);
        _onFinished = onFinished;
        return StartRoutine(AwaitAvatar());
    }

    /// <summary>Every area of the scene is attached to the avatar, by adding the avatar once more.</summary>
    public virtual void OnInterestAreaAddedHandler(InterestArea interestArea)
    {
        _interestArea = interestArea;
        // A selected index outside the list falls back to the first character, so the list must
        // hold at least one.
        interestArea.client.opAddItem(
            ItemTypes.Character,
            BackendManager.PlayerId,
            (Settings.characters.ElementAtOrDefault(_selectedCharacter.Value) ?? Settings.characters[0]).uniqueId,
            Object.Position,
            instanceParameters: [CharCustomization.LoadData(), NoHelmet],
            attatchedInterestAreaId: interestArea.interestAreaId);
    }

    protected override void OnStart()
    {
        NetMngr?.onItemSubscrivedEvent += OnItemSubscribed;
        NetMngr?.onInterestAreaAddedEvent += OnInterestAreaAddedHandler;
    }

    protected override void OnDestroy()
    {
        NetMngr?.onItemSubscrivedEvent -= OnItemSubscribed;
        NetMngr?.onInterestAreaAddedEvent -= OnInterestAreaAddedHandler;
    }

    private static void ReportSeat(CharBehaviour avatar, bool isOnFoot)
    {
        // On foot, or in a vehicle with no NetworkOwner above it, this is null, which clears the
        // avatar's parent.
        var vehicle = isOnFoot ? null : avatar.AttatchedVehicle?.FindAbove<NetworkOwner>();
        avatar.Get<NetworkOwner>().Owner.SetParent(vehicle?.Owner);
        Log.Info(vehicle is null
            ? $"Character {avatar.Object.Name} now has no network parent."
            : $"Character {avatar.Object.Name} now has network parent: {vehicle.Object.Name}.");
    }

    /// <summary>
    /// Ends on the frame after OnItemSubscribed stores the avatar, so a caller can wait on the
    /// routine.
    /// </summary>
    private IEnumerator<Wait> AwaitAvatar()
    {
        while (_charBehaviour is null)
            yield return Wait.NextFrame;
    }

    private void OnItemSubscribed(NetworkItem item)
    {
        if (item is not NetworkCharacter { isMine: true, Character: { } avatar })
            return;

        Log.Info($"Character instantiated: {item.instanceId}");
        _charBehaviour = avatar;
        SetupAudioListener(avatar.Object);
        // Attached before the callback runs, so a callback that seats the avatar is reported too.
        avatar.OnBeingControlled.AddListener(isOnFoot => ReportSeat(avatar, isOnFoot));
        _onFinished?.Invoke(avatar.Object);
    }
}
