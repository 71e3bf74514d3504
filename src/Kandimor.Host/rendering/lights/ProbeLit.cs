using Kandimor.Host.Scenes;

namespace Kandimor.Host.Rendering;

/// <summary>Tints the renderer on its object with the baked light where it stands.</summary>
public sealed class ProbeLit : Component
{
    protected override void OnEndOfFrame() => Get<Renderer>().Color = ProbeField.LightAt(Object.Position);
}
