/// <summary>Makes the object that it is handed the source of the playlist.</summary>
public sealed class MusicPlayer3DSetup : Component
{
    public void Setup(SceneObject target) => target.Add(new MusicPlayer3D());
}
