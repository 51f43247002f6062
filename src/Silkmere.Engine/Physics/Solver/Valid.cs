using System.Runtime.CompilerServices;

namespace Silkmere.Engine.Physics;

/// <summary>Keeps bad numbers from the solver, where one NaN would spread to all that it touches.</summary>
internal static class Valid
{
    /// <summary>Passes a verdict on, and logs an error if it is a refusal.</summary>
    public static bool Is(bool valid, object owner, [CallerMemberName] string what = "")
    {
        if (!valid)
            Log.Error($"{owner} refused a value for {what} that is not finite or is out of range.");
        return valid;
    }

    /// <summary>A vector is also refused if it is too long to be squared.</summary>
    public static bool Is(Vector3 value, object owner, [CallerMemberName] string what = "") =>
        Is(float.IsFinite(value.LengthSquared()), owner, what);

    public static bool IsAmount(float value) => value >= 0 && float.IsFinite(value);

    /// <returns>Whether the value was taken and differs from the old one.</returns>
    public static bool Set<T>(ref T slot, T value, bool valid, object owner, [CallerMemberName] string what = "")
    {
        if (!Is(valid, owner, what) || EqualityComparer<T>.Default.Equals(slot, value))
            return false;

        slot = value;
        return true;
    }

    /// <summary>Sets an amount: a finite number that is 0 or more.</summary>
    public static bool Set(ref float slot, float value, object owner, [CallerMemberName] string what = "") =>
        Set(ref slot, value, IsAmount(value), owner, what);

    public static bool Set(ref Vector3 slot, Vector3 value, object owner, [CallerMemberName] string what = "") =>
        Is(value, owner, what) && Set(ref slot, value, true, owner, what);
}
