/*
 * Holds references that stay null until the asset fills them, so readers must allow for null.
 */
namespace Game.Settings;

public static partial class Settings
{
    /// <summary>The shared materials.</summary>
    public sealed class Materials
    {
        public Material? diffuse;
        public Material? skidMarks;
        public Material? flare;
    }
}
