namespace Brickyard.Engine;

/// <summary>Calls into game code so that an exception is logged and the frame goes on.</summary>
public static class Safely
{
    public static void Call(Action? call)
    {
        try
        {
            call?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, call!.Target);
        }
    }

    public static void Call<T>(Action<T>? call, T value)
    {
        try
        {
            call?.Invoke(value);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, call!.Target);
        }
    }
}
