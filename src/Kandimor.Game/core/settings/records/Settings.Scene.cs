/*
 * Holds one place's id, name, picture and template; the last two may be null.
 */
namespace Game.Settings;

public static partial class Settings
{
    /// <summary>A place to drive in.</summary>
    public sealed class Scene
    {
        public string uniqueId = "";
        public string name = "";
        public Sprite? image;
        public Template? prefab;
    }
}
