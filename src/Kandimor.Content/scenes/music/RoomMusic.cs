/*
 * Sets up the music of a room and the bar that controls it. Build hooks into the player setup's
 * events, so the sound follows the avatar and the speaker rings go on the vehicle once they exist.
 * The playlist is created first and then passed to the bar, whose buttons, title and window all
 * work on that one instance. Spectrum and loudness come in through the shared variables that the
 * components in MusicObjects fill.
 */
using Game.Cameras;
using Game.Scenes;
using Kandimor.NetworkV2.Client;
using static Kandimor.Content.Scenes.MusicWidgets;

namespace Kandimor.Content.Scenes;

/// <summary>The playlist of a room, which the others hear too, with its bar.</summary>
internal static class RoomMusic
{
    /// <summary>
    /// Within the vehicle layer, high enough to draw the rings over the parts of the car.
    /// </summary>
    private const int OverTheBodywork = 1000;
    private const float UnderTheMinimap = 68;

    /// <summary>
    /// The wiring in Build instantiates it with the car as its argument, once for each vehicle that
    /// the setup reports.
    /// </summary>
    private static readonly Template CarSpeaker = new(() => Speaker(OnTheDoor));

    /// <summary>The music follows the setup's avatar and shows on its vehicle. It switches itself off in practice.</summary>
    public static SceneObject Build(PlayerSetup setup)
    {
        // Avatar and vehicle do not exist yet, so both are handled by events. Only a DriverSetup
        // reports vehicles; for another setup the cast gives null, the second wiring is skipped
        // and no rings appear.
        var anchor = new MusicPlayer3DSetup();
        setup._onCharacterInstantiated.Wire(anchor, static (music, avatar) => music.Setup(avatar));
        (setup as DriverSetup)?._onVehicleInstantiated.Wire(CarSpeaker, static (speaker, car) => speaker.Instantiate(car));
        // The order of the children matters, because the out argument of the first assigns the
        // playlist that the second one's player needs.
        return new SceneObject("Room music").With(new NetworkEnabled(), anchor).WithChildren(
            MusicObjects.Playlist(out var playlist),
            Ui.Screen("Playlist", Player(playlist).Pin(Alignment.Top, 0, UnderTheMinimap)));
    }

    /// <summary>For the camera of a room in which cars stand still.</summary>
    public static CameraMusicBeatEffect Beat() => new() { _musicAmplitude = Variables.MusicAmplitude, _viewChange = 0.3f };

    public static SceneObject Player(MiddlewarePlaylistManager playlist)
    {
        // The title stays empty until the playlist reports its first loaded track, whose name
        // replaces the text each time.
        var title = Ui.Literal().Verbatim().Out(out Label label);
        playlist._musicLoaded.Wire(label, static (shown, name) => shown.Text = name);
        // PlaylistPlaying is also the flag that the playlist itself holds, so the icon shows its
        // real state. The last button opens the window for this same playlist.
        return Bar(
            Cover(),
            Ui.Column(title, Spectrum(Variables.MusicSpectrum, gap: 1).Tall(14)).Spaced(2).Wide(128),
            Ui.Row(
                Transport(
                    Variables.PlaylistPlaying,
                    playlist,
                    static p => p.Previous(),
                    static p => p.TogglePlayback(),
                    static p => p.Next()),
                Ui.IconButton(Icons.Menu, "playlist", ButtonStyle.Quiet).OpensWindow(MusicWindows.Playlist(playlist))).Spaced(2));
    }

    /// <summary>A speaker whose rings flash with the bass.</summary>
    public static SceneObject Speaker(Func<Sprite, SceneObject> show)
    {
        // The caller decides how the sprite is shown; OnTheDoor, for one, makes a sprite in the
        // world. The rings start inactive while the SpeakerGraphic sits on their active parent, so
        // it can still run and control them.
        var rings = show(Art.Sprite("screens/music#rings")).Inactive();
        return new SceneObject("Speaker").WithChildren(rings)
            .With(new SpeakerGraphic { _spectrum = Variables.MusicSpectrum, _maxAmplitude = 0.4f, graphic = rings });
    }

    /// <summary>
    /// Placed 0.3 to the right of the speaker object, so the rings keep their spot on the car as it
    /// moves.
    /// </summary>
    private static SceneObject OnTheDoor(Sprite rings) => new SceneObject("Rings").At(0.3f, 0)
        .With(new SpriteRenderer { Sprite = rings, SortingLayer = SortLayers.Vehicle, SortingOrder = OverTheBodywork });
}
