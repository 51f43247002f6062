using System.Reflection;
using Silkmere.Engine.Physics;

namespace Silkmere.Bench;

/// <summary>
/// A scene at its busiest: every appliance plugged in, and every knob, lever and door on its hinge turned to its far
/// end, which is where a knob is on.
/// </summary>
internal static class Busy
{
    public const string Option = "--busy";

    public static void Make(Host host)
    {
        foreach (var component in host.Stage.All<Component>())
        {
            if (component.GetType().GetMethod("PlugIn", BindingFlags.Public | BindingFlags.Instance, []) is { } plugIn)
                plugIn.Invoke(component, null);
        }

        foreach (var hinge in host.Stage.All<HingeJoint>())
        {
            if (hinge.Limits is { } limits)
                hinge.PlaceAt(limits.Max);
        }
    }
}
