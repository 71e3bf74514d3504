namespace Vorlanix.Kandimor.Characters;

/// <summary>Builds the player's own avatar, without ears if the scene is heard from elsewhere.</summary>
public sealed class DefaultCharInstancer : SelectedCharacterInstancer
{
    internal bool _destroyListener;

    protected override SceneObject Build()
    {
        var avatar = base.Build();
        if (_destroyListener)
            avatar.FindBelow<SoundListener>()?.Object.Destroy();
        return avatar;
    }
}
