namespace Vorlanix.Vehicles;

/// <summary>Moves every body of a kind at and below its object, once: of several in one tree only the outermost acts.</summary>
public abstract class TeleportableBodies<TBody> : Teleportable
    where TBody : Component
{
    public override void Teleport(Vector3 delta)
    {
        if (Object.Parent?.FindAbove<TeleportableBodies<TBody>>() is not null)
            return;

        foreach (var (body, position) in FindAllBelow<TBody>().ConvertAll(body => (body.Object, body.Object.Position)))
            body.Position = position + delta;
    }
}
