/*
 * Passes a call of Quit on to the game loop.
 */
namespace Vorlanix.Kandimor.Authentication;

/// <summary>Ends the program.</summary>
public sealed class QuitGame : Component
{
    public void Quit() => GameLoop.Quit();
}
