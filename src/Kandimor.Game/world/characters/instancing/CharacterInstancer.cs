using Game.Settings;

namespace Vorlanix.Kandimor.Characters;

/// <summary>Builds an avatar from a base template, which holds the behaviours, and a character's figure.</summary>
public abstract class CharacterInstancer : Component
{
    public static SceneObject InstantiateCharacter(Template basePrefab, Template subPrefab)
    {
        var avatar = Assemble(basePrefab, subPrefab);
        SetupAudioListener(avatar);
        return avatar;
    }

    /// <summary>Lets the world be heard from the avatar's head, if it has one.</summary>
    public static void SetupAudioListener(SceneObject obj) =>
        obj.FindBelow<CharHead>()?.Object.WithChildren(new SceneObject("AudioListenerRoot").With(new SoundListener()));

    /// <summary>Starts building and hands the avatar to the callback. Returns null when it cannot start.</summary>
    public abstract Routine? Instantiate(Action<SceneObject>? onFinished = null);

    internal static SceneObject Assemble(Template basePrefab, Template subPrefab)
    {
        var avatar = basePrefab.Instantiate().Named(subPrefab.Root.Name);
        var figure = subPrefab.Instantiate(avatar).OnLayer(avatar.Layer);
        figure.SetLocalPose(Vector3.Zero, Quaternion.Identity, figure.LocalScale);
        return avatar;
    }

    /// <summary>Builds a character of the catalogue, or the first one for a number that names none.</summary>
    internal static SceneObject InstantiateCharacter(Template basePrefab, int index) =>
        InstantiateCharacter(basePrefab, (Settings.characters.ElementAtOrDefault(index) ?? Settings.characters[0]).prefab!);

    /// <summary>A routine that builds and delivers at once, and ends a frame later.</summary>
    protected Routine Deliver(Func<SceneObject> build, Action<SceneObject>? onFinished)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            var avatar = build();
            onFinished?.Invoke(avatar);
            yield return Wait.NextFrame;
        }
    }
}
