namespace Loftwick.Game.Framework;

/// <summary>Runs other people's callbacks so that one failure does not take the rest with it.</summary>
internal static class Guarded
{
    public static void Run(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
