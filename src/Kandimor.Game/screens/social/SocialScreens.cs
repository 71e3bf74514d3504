using Game.Settings;

namespace UI;

/// <summary>What the social panels have in common.</summary>
internal static class SocialScreens
{
    /// <summary>The text of a tag, a colon and a value.</summary>
    public static string Fact(string tag, object? value) => string.Create(Locales.Culture, $"{Language.GetString(tag)}: {value}");

    public static Label LabelAt(this SceneObject row, string name) => row.Child(name)!.Get<Label>();

    /// <summary>Hides the other sections, and shows the first at once and at its full size.</summary>
    public static void StartAt(this UIDynamicSizeMenu host, UiRect first, params ReadOnlySpan<UiRect> others)
    {
        foreach (var section in others)
            section.Object.Active = false;
        host.SetTarget(first);
        host.ResetSize();
        first.Object.Active = true;
    }
}
