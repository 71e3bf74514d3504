using Kandimor.Content.Templates.Avatars;
using Vorlanix.Kandimor.Characters;

namespace Kandimor.Tests;

/// <summary>The game's content, a floor at height 0 for vehicles and avatars, and the player's avatar idle on it.</summary>
public abstract class AvatarTest : VehicleTest
{
    protected AvatarTest()
    {
        Ground = new SceneObject("3D floor").Spawn().Add(new SolidBox { Center = -Vector3.UnitY, Size = new(8000, 2, 40) });
        Avatar = CharacterInstancer.InstantiateCharacter(AvatarTemplates.Player, 0).Get<CharBehaviour>();
    }

    protected SolidBox Ground { get; }

    protected CharBehaviour Avatar { get; }

    protected static void Stick(float x, float y) => InputQueue.Post(InputEvent.Pad("leftStick", x, y));
}
