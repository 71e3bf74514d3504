using Game.Others;
using Kandimor.Content.Sounds;
using Kandimor.NetworkV2.Client;
using Vorlanix.Kandimor.Characters;
using Vorlanix.Utils;

namespace Kandimor.Content.Templates.Avatars;

/// <summary>The bases into which an instancer puts a character's figure.</summary>
public static class AvatarTemplates
{
    /// <summary>Makes a jog of 2.5 metres a second.</summary>
    private const float WalkingForce = 600;

    /// <summary>The metres between two footfalls of the jog.</summary>
    private const float Stride = 0.8f;

    /// <summary>The walking body is damped, so it needs no grip to stop.</summary>
    private static readonly Surface Soles = new() { AssetName = "soles", Friction = 0 };

    private static readonly Bounds Figure = new(new Vector3(0, 0.9f, 0), new Vector3(0.7f, 1.8f, 0));

    /// <summary>The local player's, steered by keys and gamepad. It keeps <see cref="Variables.OnFoot"/> up to date.</summary>
    public static Template Player { get; } = new(() => Base("Player avatar").With(new CharInputs(), Outputs()));

    /// <summary>For garages, shops and profiles; it takes no input.</summary>
    public static Template Display { get; } = new(() => Base("Display avatar"));

    /// <summary>Anybody's in a room; the other players' lose their controls.</summary>
    public static Template Network { get; } = new(() =>
    {
        Component[] controls = [new CharInputs(), Outputs()];
        return Base("Network avatar").With(controls).With(
            new NetworkOwnerDisabled { _type = NetworkOwnerDisabled.Types.Component, _components = controls },
            new ObjectBounds { _bounds = Figure });
    });

    private static SceneObject Base(string name) => new SceneObject(name).With(
        new SortGroup(),
        new ObjectLayers { m_layer = GameLayers.Character },
        new CharCustomization { _targetShader = AvatarShader.Shader },
        new CharBehaviour
        {
            onFootSettings = new() { physicsMaterial = Soles, walkingForce = WalkingForce },
            emojis = [.. AvatarEmotes.Names],
        }).WithFootsteps();

    /// <summary>They fall silent while the avatar sits in a vehicle.</summary>
    private static SceneObject WithFootsteps(this SceneObject avatar)
    {
        var steps = avatar.Add(new MiddlewareWalk { _event = CommonSounds.Footstep, _distance = Stride });
        return avatar.With(new EnabledOnFoot { _target = steps });
    }

    private static CharOutputs Outputs()
    {
        var outputs = new CharOutputs();
        outputs._onBeingControlled.Wire(Variables.OnFoot, static (onFoot, controlled) => onFoot.Value = controlled);
        return outputs;
    }
}
