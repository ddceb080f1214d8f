namespace Brickyard;

/// <summary>Lets plain objects of the hub and the small games take part in the frame loop. The entry object runs the lists.</summary>
public class UpdateManager : NoMonoSingleton<UpdateManager>
{
    private readonly CallbackList mListFixedUpdate = new();
    private readonly CallbackList mListUpdate = new();
    private readonly CallbackList mListLateUpdate = new();

    public delegate void VoidDelegate(float deltaTime);

    public void AddUpdateCallBack(VoidDelegate callback) => mListUpdate.Add(callback);

    public void RemoveUpdateCallBack(VoidDelegate callback) => mListUpdate.Remove(callback);

    public void RunUpdateCallBack(float deltaTime) => mListUpdate.Run(deltaTime);

    public void AddFixedUpdateCallBack(VoidDelegate callback) => mListFixedUpdate.Add(callback);

    public void RemoveFixedUpdateCallBack(VoidDelegate callback) => mListFixedUpdate.Remove(callback);

    public void RunFixedUpdateCallBack(float deltaTime) => mListFixedUpdate.Run(deltaTime);

    public void AddLateUpdateCallBack(VoidDelegate callback) => mListLateUpdate.Add(callback);

    public void RemoveLateUpdateCallBack(VoidDelegate callback) => mListLateUpdate.Remove(callback);

    /// <summary>The entry object does not run this list.</summary>
    public void RunLateUpdateCallBack(float deltaTime) => mListLateUpdate.Run(deltaTime);

    /// <summary>What is added during a run waits for the next one; what is removed stays listed until the run ends.</summary>
    private sealed class CallbackList
    {
        private readonly List<VoidDelegate> callbacks = [];
        private readonly List<VoidDelegate> pendingRemovals = [];
        private bool running;

        public void Add(VoidDelegate callback)
        {
            if (!callbacks.Contains(callback)) callbacks.Add(callback);
        }

        public void Remove(VoidDelegate callback)
        {
            if (!running) callbacks.Remove(callback);
            else if (!pendingRemovals.Contains(callback)) pendingRemovals.Add(callback);
        }

        public void Run(float deltaTime)
        {
            running = true;
            for (int i = 0, count = callbacks.Count; i < count; i++)
            {
                try
                {
                    callbacks[i](deltaTime);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, callbacks[i].Target);
                }
            }
            foreach (VoidDelegate callback in pendingRemovals) callbacks.Remove(callback);
            pendingRemovals.Clear();
            running = false;
        }
    }
}
