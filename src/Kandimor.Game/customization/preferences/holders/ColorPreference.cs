namespace Vorlanix.Customization;

/// <summary>Holds a colour for <see cref="ColorConsumer"/>s to apply.</summary>
public class ColorPreference : PreferenceHolder<ColorBytes>;
