/*
 * Keeps a process-wide permission flag that starts out as granted.
 */
namespace Brickyard;

// TODO(sim)
public static class RuntimeConfig
{
    public static bool PermissionReady = true;
}
