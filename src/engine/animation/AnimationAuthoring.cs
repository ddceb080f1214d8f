namespace Brickyard.Engine;

/// <summary>Gives an object of a template its animator.</summary>
public static class AnimationAuthoring
{
    extension(SceneObject node)
    {
        /// <summary>The first clip is the default state, and a trigger of a clip's name plays that clip.</summary>
        public SceneObject Animated(params IEnumerable<Clip> states) => node.Animated(new StateMachine(states));

        public SceneObject Animated(StateMachine machine) => node.With(new Animator { Machine = machine });
    }
}
