using Silkmere.Game.Level;

namespace Silkmere.Game.Tests.Level;

/// <summary>What a row of an appliance's state table does to it: plugs it in, pulls its plug, or wets it.</summary>
public enum PowerAct
{
    PlugIn,
    Unplug,
    Water,
}

public static class PowerActs
{
    public static void DoTo(this PowerAct act, IAffectedByWater appliance, Action plugIn, Action unplug)
    {
        switch (act)
        {
            case PowerAct.PlugIn: plugIn(); break;
            case PowerAct.Unplug: unplug(); break;
            default: appliance.TouchedByWater(); break;
        }
    }
}
