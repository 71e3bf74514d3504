using Game.Settings;
using Kandimor.Content.Templates.Avatars;
using Managers;
using Vorlanix.Kandimor.Characters;
using Vorlanix.Kandimor.Vehicles;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>The showroom with a driver in every vehicle, for checking the seat markers of the art.</summary>
internal sealed class SeatsPage : Component
{
    /// <summary>The first vehicle's driver, who can be let out to stroll on the shelf.</summary>
    private CharGarageBehavior _idler = null!;

    private SceneObject? _firstVehicle;

    public static IEnumerable<SceneObject> Build()
    {
        var idler = AvatarInstancers.Idler(
            new Vector3(-6.2f, ShowroomPage.TopShelf, -1),
            new Vector3(-5.6f, ShowroomPage.TopShelf, -1));
        var page = new SeatsPage { _idler = idler.Get<CharGarageBehavior>() };
        page._idler._selectedCharacter = new SharedVariable<int>();
        return
        [
            .. ShowroomPage.Build(),
            idler.With(page),
            Ui.Screen("Controls",
                Ui.Row(Button("In or out", page.ToggleSeat), Button("Next figure", page.NextFigure))
                    .Pin(Alignment.TopRight, Theme.Margin, Theme.Padding)),
        ];
    }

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
        var vehicles = SceneDirector.FindAll<PassangerManager>();
        _idler.AttatchToVehicle(_firstVehicle = vehicles[0].Object);
        foreach (var (number, seats) in vehicles.Index().Skip(1))
            Extra(number).ConfigureVehicle(seats);
    });

    private void ToggleSeat() => _idler.AttatchToVehicle(_idler.attatchedVehicle is null ? _firstVehicle : null);

    private void NextFigure()
    {
        _idler._selectedCharacter.Value = (_idler._selectedCharacter.Value + 1) % Settings.characters.Length;
        _idler.UpdateCharacter();
    }
}
