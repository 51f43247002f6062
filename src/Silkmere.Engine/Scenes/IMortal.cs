using System.Diagnostics.CodeAnalysis;

namespace Silkmere.Engine.Scenes;

/// <summary>Something that can be destroyed. The tweens and listeners that it owns end with it.</summary>
public interface IMortal
{
    /// <summary>True until the thing is gone; a deferred destruction takes effect at the end of the frame.</summary>
    bool IsAlive { get; }
}

/// <summary>Questions to a reference that may be unset, or may point at something destroyed.</summary>
public static class Mortals
{
    public static bool Exists([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsAlive: true };

    /// <summary>The thing itself while it lives, otherwise null.</summary>
    public static T? IfAlive<T>(this T? mortal) where T : class, IMortal => mortal.Exists() ? mortal : null;
}
