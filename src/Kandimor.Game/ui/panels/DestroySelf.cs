/*
 * Destroys the whole object that carries it, not only this component.
 */
namespace UI;

public sealed class DestroySelf : Component
{
    public void Destroy() => Object.Destroy();
}
