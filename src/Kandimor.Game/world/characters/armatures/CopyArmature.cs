namespace Vorlanix.Kandimor.Characters;

/// <summary>Keeps the bones below its object in the pose of another skeleton's bones of the same names.</summary>
public sealed class CopyArmature : Component
{
    internal SceneObject? _root;

    protected override void OnEndOfFrame()
    {
        if (_root.IsAlive())
            Copy(_root, Object);
    }

    private static void Copy(SceneObject source, SceneObject target)
    {
        for (var i = 0; i < Math.Min(source.Children.Count, target.Children.Count); i++)
        {
            var bone = source.Children[i];
            if (target.Child(bone.Name) is not { } twin)
                continue;

            (twin.Position, twin.Rotation, twin.LocalScale) = (bone.Position, bone.Rotation, bone.LocalScale);
            Copy(bone, twin);
        }
    }
}
