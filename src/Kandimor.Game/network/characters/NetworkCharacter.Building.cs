/*
 * Builds the visible parts of a networked character: a placeholder, and the full avatar once its
 * description arrives. FullInitialize checks the description, assembles the avatar at the
 * placement of Target, runs the base initialisation, then dresses and measures it. The player's
 * own avatar is set up on foot, while others get a click area and their vehicle state.
 */
using Game.Settings;
using Kandimor.NetworkV2.Common;
using Vorlanix.Kandimor.Characters;
using Vorlanix.Utils;

namespace Kandimor.NetworkV2.Client;

public sealed partial class NetworkCharacter
{
    /// <summary>Builds an avatar from which the scene is not heard.</summary>
    public static SceneObject InstantiateCharacter(Template basePrefab, Template subPrefab) =>
        CharacterInstancer.Assemble(basePrefab, subPrefab);

    protected override SceneObject CreateDummy()
    {
        // Falls back to the first character's placeholder both for an unknown id and for a
        // character without one, so the first catalogue entry must have it.
        var placeholder = (Settings.GetCharacterByID(itemId)?.dummyPrefab ?? Settings.characters[0].dummyPrefab!).Instantiate();
        (_dummyOnFeetGraphic, _dummyCarGraphic) = (placeholder.Child("on_feet_dummy"), placeholder.Child("car_dummy"));
        return placeholder;
    }

    protected override void FullInitialize(NetworkManager client, ParameterMap parameters)
    {
        // A repeated call must not build a second avatar.
        if (FullyInitialized)
            return;

        var looks = parameters.GetValueOrDefault(ParameterCodes.InstanceParameters) as object?[];
        // The description must be exactly two items, a text or null and an int: [null, 0] is
        // accepted, a missing or third item is not. Failing here leaves before anything is built.
        if (Settings.GetCharacterByID(itemId)?.prefab is not { } figure
            || looks is not [var colors and (string or null), int helmet])
        {
            Log.Warning($"The avatar \"{itemId}\" of player {owner} is unknown, or its description is damaged.");
            return;
        }

        // Assigned before the base call, so Character is already set while the base code runs.
        var avatar = Character = BuildInPlace(figure);
        base.FullInitialize(client, parameters);
        Dress(avatar, (string?)colors, helmet);
        // Measured after dressing, and needed before AddClickArea, which takes its size and offset
        // from it.
        Bounds = avatar.Get<ObjectBounds>().Bounds;
        if (isMine)
        {
            avatar.ConfigureOnFeet();
            return;
        }

        AddClickArea(avatar.Object);
        UpdateInVehicle();
    }

    private CharBehaviour BuildInPlace(Template figure)
    {
        var avatar = InstantiateCharacter(_basePrefab.Value, figure);
        // The parent is set first, without keeping the world pose, because the position and scale
        // below are relative to it.
        avatar.SetParent(parent?.Target, keepWorldPose: false);
        avatar.LocalPosition = Target.LocalPosition;
        // Width and height scale follow Target, depth is always 1: (2, 2, 5) becomes (2, 2, 1).
        avatar.LocalScale = Target.LocalScale with { Z = 1 };
        return avatar.Get<CharBehaviour>();
    }

    /// <param name="helmet">Counted from 1; a number that names no helmet means none.</param>
    private void Dress(CharBehaviour avatar, string? colors, int helmet)
    {
        CharacterCust = avatar.Get<CharCustomization>();
        CharacterCust.LoadCustomization(colors);
        // Helmet 1 is index 0. A value of 0 gives index -1, which yields null, so the avatar goes
        // without.
        if (Settings.helmets.ElementAtOrDefault(helmet - 1) is { } worn)
            avatar.UpdateHelmet(worn);
    }

    private void AddClickArea(SceneObject avatar)
    {
        // A trigger reports contact without blocking other bodies.
        var area = new RectCollider { Offset = Bounds.Center.XY, Size = Bounds.Size.XY, IsTrigger = true };
        new SceneObject("Event Trigger").With(area).OnLayer(avatar.Layer).Spawn(avatar);
        MakeClickable(area).AddListener(static _ => Log.Info("Char clicked"));
    }
}
