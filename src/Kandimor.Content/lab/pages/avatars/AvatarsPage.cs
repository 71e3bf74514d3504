/*
 * Shows a row of live characters next to two dummy figures and lets a panel of buttons and a
 * slider drive them. Build makes the scene and puts one page component on the parade object, whose
 * children are the character stands. OnStart then gives each stand its character, collects the
 * resulting avatars in one list and starts the pace routine. The emote, helmet and speed code
 * works on that list, while the repaint code goes through the instancers instead.
 */
using Game.Settings;
using Game.Utils;
using Kandimor.Content.Templates.Avatars;
using Vorlanix.Kandimor.Characters;
using static Kandimor.Content.Lab.LabKit;

namespace Kandimor.Content.Lab;

/// <summary>Every character with its gaits, emotes, colours and helmets, beside the placeholders.</summary>
internal sealed class AvatarsPage : Component
{
    private const float Floor = -0.75f;
    private const float Spacing = 1.25f;
    private const float FirstPlace = -2.6f;
    private const float TopSpeed = 3;

    private static readonly Showroom Room = new(Width: 7);

    private List<CharBehaviour> _avatars = [];
    private float _speed;
    private int _helmetsShown;

    public static IEnumerable<SceneObject> Build()
    {
        var page = new AvatarsPage();
        // The prefabs are cloned because the lines below move them and switch their children. The
        // settings must hold at least two characters, each with a dummy prefab.
        var (onFoot, seated) = (Settings.characters[0].dummyPrefab!.Clone(), Settings.characters[1].dummyPrefab!.Clone());
        (seated.Child("on_feet_dummy")!.Active, seated.Child("car_dummy")!.Active) = (false, true);
        return
        [
            Room.Camera(),
            Room.Shelf(Floor),
            new SceneObject("Parade").With(page).WithChildren(Settings.characters.Select(
                (_, i) => new SceneObject("Stand").At(Place(i), Floor).With(AvatarInstancers.Profile()))),
            onFoot.At(Place(3), Floor),
            seated.At(Place(4) - 0.3f, Floor + 0.12f),
            Ui.Screen("Controls",
            [
                .. Settings.characters.Select(character => character.uniqueId).Concat(["on_feet_dummy", "car_dummy"])
                    .Select((name, i) => Room.Caption(Spoken(name), Place(i), Floor - 0.05f)),
                page.Controls().Pin(Alignment.Bottom, 0, Theme.Margin),
            ]),
        ];
    }

    protected override void OnStart()
    {
        // An instancer's index in the search equals its stand's index in Build, so character i
        // lands above caption i. The avatars are looked up after this loop, once the characters
        // are chosen.
        foreach (var (index, instancer) in FindAllBelow<ProfileCharacterInstancer>().Index())
            instancer.SelectedCharacter = index;
        _avatars = FindAllBelow<CharBehaviour>();
        StartRoutine(KeepPace());
    }

    /// <summary>
    /// Stands, dummies and captions share this formula, so they stay aligned: index 0 gives -2.6,
    /// index 3 gives 1.15 and index 4 gives 2.4.
    /// </summary>
    private static float Place(int index) => FirstPlace + index * Spacing;

    private SceneObject Controls() => Ui.Panel(
        Ui.Row(
        [
            .. AvatarEmotes.Names.Select((name, i) => Button(Spoken(name), () => PlayEmote(i))),
            Button("New colours", Repaint),
            Button("Next helmet", NextHelmet),
        ]),
        Slider("Speed", 0, TopSpeed, 0, speed => _speed = speed));

    /// <summary>A routine, because it must speak after the avatars' own frame callbacks.</summary>
    private IEnumerator<Wait> KeepPace()
    {
        while (true)
        {
            // The speed is written again on each pass and not just when the slider moves, so the
            // slider's callback only has to store a number.
            foreach (var avatar in _avatars)
                avatar.velocity = _speed;
            yield return Wait.NextFrame;
        }
    }

    private void PlayEmote(int index) => _avatars.ForEach(avatar => avatar.PlayEmote(index));

    private void Repaint()
    {
        foreach (var instancer in FindAllBelow<ProfileCharacterInstancer>())
        {
            var colors = new CharCustomization.CustomizationData();
            // A fresh CustomizationData supplies the colour tags, and just the values are
            // replaced. Hue and saturation are random while brightness stays at 1, so no colour
            // comes out dark.
            colors.selectedColors = colors.selectedColors.Keys.ToDictionary(
                tag => tag, _ => (SerializableColor)Color.FromHsv(Rng.Shared.Value(), Rng.Shared.Value(), 1));
            instancer.Customization = Json.Write(colors);
        }
    }

    private void NextHelmet()
    {
        foreach (var avatar in _avatars)
        {
            // The counter runs on across avatars, so neighbours get different helmets. The extra
            // step after the loop shifts the next round: with three avatars and three helmets the
            // first press gives 0, 1, 2 and the second 1, 2, 0, where without it each avatar would
            // keep its helmet.
            var helmet = Settings.helmets[_helmetsShown++ % Settings.helmets.Length];
            avatar.currentHelmet?.Destroy();
            avatar.currentHelmet = helmet.prefab!.Instantiate(avatar.Head);
            // Hair is hidden under a helmet that has modifyHair set and comes back with one that
            // has not, so it must be written on each change.
            avatar.Head!.Child("hair")!.Active = !helmet.modifyHair;
        }

        _helmetsShown++;
    }
}
