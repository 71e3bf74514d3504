using Game.Settings;
using Vorlanix.Kandimor.Characters;

namespace UI;

/// <summary>Helmets on the avatars that screens show, where no scene light falls.</summary>
internal static class HelmetPreview
{
    /// <param name="number">0 for no helmet, else its place in the catalogue, counted from 1.</param>
    public static void ShowHelmetUnlit(this CharBehaviour avatar, int number)
    {
        avatar.UpdateHelmet(Settings.helmets.ElementAtOrDefault(number - 1));
        foreach (var renderer in avatar.currentHelmet.OrNull()?.FindAllBelow<Renderer>() ?? [])
        {
            if (renderer.Material is { } lit && Settings.unlitShaders.TryGetValue(lit.Shader, out var unlit))
                renderer.Material = new Material(lit) { Shader = unlit };
        }
    }
}
