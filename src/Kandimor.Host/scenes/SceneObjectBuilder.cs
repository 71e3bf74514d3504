namespace Kandimor.Host.Scenes;

/// <summary>Chainable setters, so that the code which builds a tree has the shape of that tree.</summary>
public static class SceneObjectBuilder
{
    extension(SceneObject target)
    {
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                target.Add(component);
            return target;
        }

        /// <summary>Adds a component and hands it out for wiring.</summary>
        public SceneObject With<T>(T component, out T added)
            where T : Component
        {
            added = target.Add(component);
            return target;
        }

        /// <summary>Adds the children with their local poses, skipping nulls.</summary>
        public SceneObject WithChildren(params IEnumerable<SceneObject?> children)
        {
            foreach (var child in children)
                child?.SetParent(target, keepWorldPose: false);
            return target;
        }

        /// <summary>Hands the object out for wiring.</summary>
        public SceneObject As(out SceneObject self) => self = target;

        /// <summary>Hands out the first component of a type on or below the object, for wiring.</summary>
        public SceneObject Out<T>(out T component)
            where T : class
        {
            component = target.FindBelow<T>(includeInactive: true) ?? target.Get<T>();
            return target;
        }

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        public SceneObject At(float x, float y, float z = 0) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector2 position, float z = 0) => target.At(position.WithZ(z));

        public SceneObject At(Vector3 position)
        {
            target.LocalPosition = position;
            return target;
        }

        public SceneObject Rotated(float x, float y, float z)
        {
            target.LocalEuler = new Vector3(x, y, z);
            return target;
        }

        public SceneObject Scaled(float factor) => target.Scaled(factor, factor, factor);

        public SceneObject Scaled(float x, float y, float z = 1)
        {
            target.LocalScale = new Vector3(x, y, z);
            return target;
        }

        public SceneObject Tagged(string tag)
        {
            target.Tag = tag;
            return target;
        }

        /// <summary>Puts the object and everything now below it on the layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            foreach (var member in target.Tree())
                member.Layer = layer;
            return target;
        }

        public SceneObject Inactive()
        {
            target.Active = false;
            return target;
        }
    }
}
