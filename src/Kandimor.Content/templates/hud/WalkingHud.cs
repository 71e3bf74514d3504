using Game.Network;
using Game.UI;
using Kandimor.Content.Templates.Avatars;
using UI;

namespace Kandimor.Content;

/// <summary>What the player sees on foot: a stick to walk with, the emotes, and the way back into a vehicle.</summary>
public static class WalkingHud
{
    /// <summary>Gets the player into a vehicle and out of it.</summary>
    internal const string DoorControl = "<Gamepad>/buttonNorth";

    private const float Inset = 36;
    private const float FaceSize = 64;
    private const float FanRadius = 150;

    /// <summary>Shows while <see cref="Variables.OnFoot"/> is set. Give the controller the avatar as its target.</summary>
    public static SceneObject Build(out CharacterController controller)
    {
        // The last scene may have been left on foot.
        Variables.OnFoot.Value = false;

        controller = new CharacterController();
        var screen = Ui.Screen("On foot",
            Stick().Out(out controller._directionInput).Pin(Alignment.BottomLeft, Inset, Inset),
            Ui.Button("get_in", Icons.Enter, ButtonStyle.Primary).Holds(DoorControl).Out(out controller._getInVehicleButton)
                .Pin(Alignment.Bottom, 0, Inset),
            EmotePicker().Out(out controller._arcSelector).Pin(Alignment.BottomRight, Inset, Inset));

        return new SceneObject("Walking HUD").With(controller).WithChildren(screen.Inactive()).Reveals(screen, Variables.OnFoot);
    }

    private static SceneObject Stick()
    {
        var knob = HudArt.Part("lane_knob");
        return HudArt.Part("stick_base").Named("Stick").Set<Picture>(face => face.BlocksPointer = true).WithChildren(knob)
            .With(new OnScreenStick { ControlPath = "<Gamepad>/leftStick", Knob = knob.Rect });
    }

    private static SceneObject EmotePicker()
    {
        var names = LiveTranslator.For(AvatarEmotes.Names.ToDictionary(name => name, name => $"t_emote_{name}"));
        var option = Ui.Row(Ui.Literal("", TextStyle.Body).Named("name").With(names)).Aligned(Alignment.Center).OnCard();
        var fan = Ui.Area("Emote fan");
        var picker = new ArcOptionsSelection
        {
            optionsRoot = fan.Rect,
            item = Ui.Area("Emote", option.Sized(100, 28).At(-FanRadius, 0)),
        };
        return Ui.Area("Emotes", Ui.Icon(Icons.Smile, Theme.Amber, 36), fan).Sized(FaceSize, FaceSize).OnPanel(FaceSize / 2)
            .WithTooltip("emotes_hint").With(picker);
    }
}
