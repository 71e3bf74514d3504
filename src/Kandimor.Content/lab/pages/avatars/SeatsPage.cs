using Game.Settings;
using Kandimor.Content.Templates.Avatars;
using Vorlanix.Kandimor.Characters;
using Vorlanix.Kandimor.Vehicles;

namespace Kandimor.Content.Lab;

/// <summary>The showroom with a driver in every vehicle, for checking the seat markers of the art.</summary>
internal sealed class SeatsPage : Component
{
    public static IEnumerable<SceneObject> Build() => [.. ShowroomPage.Build(), new SceneObject("Drivers").With(new SeatsPage())];

    /// <summary>A display avatar in the default colours, at the world's origin.</summary>
    public static CharBehaviour Extra(int number)
    {
        var avatar = CharacterInstancer.InstantiateCharacter(AvatarTemplates.Display, number % Settings.characters.Length);
        avatar.Get<CharCustomization>().LoadCustomization(new CharCustomization.CustomizationData());
        return avatar.Get<CharBehaviour>();
    }

    /// <summary>Waits until the stands have built their vehicles.</summary>
    protected override void OnStart() => CallAfter(0, () =>
    {
        foreach (var (number, seats) in SceneDirector.FindAll<PassangerManager>().Index())
            Extra(number).ConfigureVehicle(seats);
    });
}
