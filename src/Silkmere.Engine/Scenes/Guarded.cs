namespace Silkmere.Engine.Scenes;

/// <summary>Calls into game code, so that an exception there is logged and the frame goes on.</summary>
internal static class Guarded
{
    /// <returns>Whether the call came back without throwing.</returns>
    public static bool Call<TTarget, TValue>(
        object? culprit, Action<TTarget, TValue> call, TTarget target, TValue value)
    {
        try
        {
            call(target, value);
            return true;
        }
        catch (Exception exception)
        {
            Log.Failure(culprit, exception);
            return false;
        }
    }

    /// <inheritdoc cref="Call{TTarget, TValue}"/>
    public static bool Call<TTarget>(TTarget target, Action<TTarget> call) =>
        Call(target, static (target, call) => call(target), target, call);
}
