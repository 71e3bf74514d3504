/*
 * Declares the two templates for networked things, which differ in their NetworkItem and what it
 * needs. Both go through Item, which adds the actions, the step component and the voice receiver,
 * so a change there reaches avatars and vehicles alike.
 */
using Kandimor.Content.Scenes;
using Kandimor.Content.Sounds;
using Kandimor.Content.Templates.Avatars;
using Kandimor.Content.Templates.Vehicles;
using Kandimor.NetworkV2.Client;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Content.Templates;

/// <summary>What the network manager makes for each avatar and vehicle of a room.</summary>
internal static class NetworkItemTemplates
{
    public static Template Character { get; } = new(() => Item("Network character", new NetworkCharacter
    {
        _basePrefab = AvatarTemplates.Network,
        _nicknameOffset = 0.5f,
        _dummyOnFeetNicknameOffset = 1.9f,
        _dummyOnVehicelNicknameOffset = 1,
    }));

    public static Template Vehicle { get; } = new(() =>
    {
        var instancer = new RawVehicleInstancer { _basePrefab = VehicleTemplates.Base };
        // The instancer is both referenced by the vehicle and added to the same object as a
        // component.
        return Item("Network vehicle", new NetworkVehicle { _vehicleInstancer = instancer }).With(instancer);
    });

    private static SceneObject Item(string name, NetworkItem item) => new SceneObject(name)
        .With(item.OpensActions(), new BetweenSteps(), new NetworkVoipReceiver { _event = MusicSounds.Stream });
}
