/*
 * Setting Target looks up the avatar's CharBehaviour, which then plays the chosen emotes and
 * decides in each frame whether the vehicle button can be pressed.
 */
using UI;
using Vorlanix.Kandimor.Characters;

namespace Game.Network;

/// <summary>The on-screen controls of the local avatar: its emotes, and the button that gets it into a vehicle.</summary>
public sealed class CharacterController : Component
{
    internal ArcOptionsSelection _arcSelector = null!;
    internal Button _getInVehicleButton = null!;
    internal OnScreenControl _directionInput = null!;

    private CharBehaviour? _charBehaviour;

    /// <summary>The avatar's object.</summary>
    public SceneObject? Target
    {
        get => _charBehaviour.OrNull()?.Object;
        set
        {
            _charBehaviour = value.OrNull()?.Get<CharBehaviour>();
            // Without an avatar the list is empty, which clears the emotes of the previous one.
            _arcSelector.UpdateOptions([.. _charBehaviour?.emojis ?? []]);
            if (value.IsAlive())
                Log.Info($"CharacterController: Target set to {value.Name}");
        }
    }

    /// <summary>
    /// The lambda reads the field when an emote is chosen, so this one subscription also serves
    /// later targets.
    /// </summary>
    protected override void OnStart() => _arcSelector.onActionSelected += index => _charBehaviour.OrNull()?.PlayEmote(index);

    protected override void OnFrame()
    {
        if (_charBehaviour.IsAlive())
            _getInVehicleButton.Interactable = _charBehaviour.CanGetIntoVehicle();
    }
}
