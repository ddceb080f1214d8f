namespace Brickyard.Engine;

/// <summary>Chained calls that let a template read like an outline. Each answers with the object that it was called on.</summary>
public static class Authoring
{
    extension(SceneObject node)
    {
        public SceneObject With<T>() where T : Component, new() => node.With<T>(out _);

        public SceneObject With<T>(out T component) where T : Component, new() => node.With(new T(), out component);

        /// <summary>Adds a component made on the spot: <c>.With(new Light { Intensity = 2 })</c>.</summary>
        public SceneObject With(Component component) => node.Tweak(it => it.Add(component));

        public SceneObject With<T>(T component, out T added) where T : Component
        {
            added = node.Add(component);
            return node;
        }

        /// <summary>Changes a component that the object already has.</summary>
        public SceneObject Set<T>(Action<T> change) where T : Component => node.Tweak(_ => change(node.Require<T>()));

        /// <summary>Keeps a reference to the object.</summary>
        public SceneObject As(out SceneObject self) => self = node;

        /// <summary>Keeps a reference to its transform.</summary>
        public SceneObject AsTransform(out Transform transform)
        {
            transform = node.Transform;
            return node;
        }

        /// <summary>Keeps a reference to a component that it already has.</summary>
        public SceneObject Has<T>(out T component) where T : Component?
        {
            component = node.Require<T>();
            return node;
        }

        /// <summary>The children keep their local poses. Nulls are skipped, so that a child can be conditional.</summary>
        public SceneObject Children(params IEnumerable<SceneObject?> children)
        {
            foreach (SceneObject? child in children) child?.Transform.SetParent(node.Transform, keepWorldPose: false);
            return node;
        }

        public SceneObject At(Vector3 localPosition) => node.Tweak(it => it.Transform.LocalPosition = localPosition);

        public SceneObject At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        /// <summary>A rectangle's anchored position; on a plain node, local x and y.</summary>
        public SceneObject At(float x, float y) =>
            node.HasRect ? node.Set<RectNode>(rect => rect.AnchoredPosition = new Vector2(x, y)) : node.At(x, y, 0);

        public SceneObject Turned(float x, float y, float z) => node.Tweak(it => it.Transform.LocalEulerAngles = new Vector3(x, y, z));

        public SceneObject LookingAt(Vector3 point) => node.Tweak(it => it.Transform.LookAt(point));

        public SceneObject Scaled(float x, float y, float z) => node.Tweak(it => it.Transform.LocalScale = new Vector3(x, y, z));

        public SceneObject Scaled(float scale) => node.Scaled(scale, scale, scale);

        public SceneObject Named(string name) => node.Tweak(it => it.Name = name);

        public SceneObject Tagged(string tag) => node.Tweak(it => it.Tag = tag);

        /// <summary>Puts the object, and the children that it has so far, on a layer.</summary>
        public SceneObject OnLayer(int layer) => node.Tweak(it => it.SetLayerOfSubtree(layer));

        public SceneObject Inactive() => node.Tweak(it => it.SetActive(false));

        /// <summary>For what has no call of its own.</summary>
        public SceneObject Tweak(Action<SceneObject> change)
        {
            change(node);
            return node;
        }
    }
}
