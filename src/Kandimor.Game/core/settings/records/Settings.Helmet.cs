/*
 * Holds plain data: a template that may be null and a flag that starts false.
 */
namespace Game.Settings;

public static partial class Settings
{
    /// <summary>A helmet for riders.</summary>
    public sealed class Helmet
    {
        public Template? prefab;
        public bool modifyHair;
    }
}
