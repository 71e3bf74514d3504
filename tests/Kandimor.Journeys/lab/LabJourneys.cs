/*
 * Opens each page in LabPages.All from the lab's menu after switching to Spanish, and goes back
 * through "Volver", because the next page's button is on the menu.
 */
using Kandimor.Content.Lab;

namespace Kandimor.Journeys;

public sealed class LabJourneys
{
    [Fact]
    public void EveryPageOpensFromTheMenuWithoutAnErrorOrARawTag()
    {
        using var player = Player.InLab("Preferences").Click("Español").Click("Volver").Do("scene Lab").Shot("lab");

        foreach (var page in LabPages.All.Select(page => page.Name))
        {
            player.Click(page).Do($"scene {page}").Wait(0.3f).Shot($"lab-{page.ToLowerInvariant().Replace(' ', '-')}-es");
            player.Click("Volver").Do("scene Lab");
        }
    }
}
