namespace Game.Settings;

public static partial class Settings
{
    /// <summary>The colours of a vehicle category's badge.</summary>
    public sealed class CarCategoryColors
    {
        public string category = "";
        public Color background;
        public Color text;
    }
}
