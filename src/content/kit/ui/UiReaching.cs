namespace Brickyard.Content;

/// <summary>Chained calls that reach the inner nodes of a piece. Each answers with the piece, not with the inner node.</summary>
public static class UiReaching
{
    extension(SceneObject node)
    {
        /// <summary>Changes an inner node, or gives it children.</summary>
        public SceneObject Inner(string path, Action<SceneObject> change) => node.Tweak(it => change(it.Child(path).SceneObject));

        public SceneObject Rename(string path, string name) => node.Inner(path, inner => inner.Name = name);

        /// <summary>Keeps a reference to an inner node.</summary>
        public SceneObject As(string path, out SceneObject inner)
        {
            inner = node.Child(path).SceneObject;
            return node;
        }

        /// <summary>Keeps a reference to a component of an inner node.</summary>
        public SceneObject Has<T>(string path, out T component) where T : Component?
        {
            component = node.Child<T>(path);
            return node;
        }
    }
}
