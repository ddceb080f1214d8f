/*
 * Holds the ad channel in a static pair that can be reassigned.
 */
namespace Brickyard;

// TODO(sim)
public static class ConfigModel
{
    public static (string AdChannel, int Unused) BMSConfig = ("ulh", 0);
}
