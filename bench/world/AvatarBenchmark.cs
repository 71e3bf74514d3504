/*
 * Times a game tick while 30 avatars run over one wide floor. The content is registered first,
 * since the avatars are made from its templates, and no window is opened, so the figure leaves out
 * presenting a frame.
 */
using Kandimor.Content;
using Kandimor.Content.Templates.Avatars;
using Vorlanix.Kandimor.Characters;

namespace Kandimor.Bench;

/// <summary>A frame with a room's worth of avatars running about on a floor.</summary>
internal sealed class AvatarBenchmark : IBenchmark
{
    private const int Count = 30;

    public string Name => "avatars";

    public void Run()
    {
        GameContent.Register();
        new SceneObject("floor").At(0, -1).With(new SolidBox { Size = new Vector3(1e5f, 2, 1e5f) }).Spawn();
        for (var i = 0; i < Count; i++)
        {
            var avatar = CharacterInstancer.InstantiateCharacter(AvatarTemplates.Network, 0).Get<CharBehaviour>();
            avatar.ConfigureOnFeet();
            // The directions are 360 / 30 = 12 degrees apart, from 0 to 348, so no two avatars run
            // the same way.
            avatar.Direction = Vector2.UnitX.RotatedBy(i * 360f / Count);
        }

        Measure.Report(Name, Measure.Milliseconds(() => GameLoop.Tick(1f / 60)), $"ms/frame of {Count}");
    }
}
