/*
 * Serves what a running script asks of the game. Lua calls Answer, which reads the arguments off
 * the stack, has Serve look up or set a variable or call a function, and pushes two results: the
 * value and nil, or nil and a fault. Read and Push convert values between the two sides, and Read
 * also takes a script's final result.
 */
using System.Globalization;
using KeraLua;

namespace Silkmere.Engine.Dialogue;

internal sealed partial class Sandbox
{
    /// <summary>In bytes. It keeps a script from swelling the save file.</summary>
    private const int LongestText = 1000;

    private readonly Variables variables;
    private readonly ScriptFunctions functions;

    private static object? Read(Lua from, int index) => from.Type(index) switch
    {
        LuaType.Nil => null,
        LuaType.Boolean => from.ToBoolean(index),
        LuaType.Number => from.ToNumber(index),
        LuaType.String when from.RawLen(index) <= LongestText => from.ToString(index, callMetamethod: false),
        _ => throw new DialogueException("Only flags, numbers and short texts can leave a script."),
    };

    /// <summary>
    /// Whole numbers go over as integers, since Lua would write the float 3 as "3.0".
    /// </summary>
    private static void Push(Lua to, object? value)
    {
        if (value is null)
            to.PushNil();
        else if (value is bool flag)
            to.PushBoolean(flag);
        else if (value is string text)
            to.PushString(text);
        else if (Convert.ToDouble(value, CultureInfo.InvariantCulture) is var number && number == (long)number)
            to.PushInteger((long)number);
        else
            to.PushNumber(number);
    }

    /// <summary>Lua's one way out. No exception may pass it, so it returns a fault for Lua to raise.</summary>
    private int Answer(IntPtr state)
    {
        // While our own code is on the stack, memory must not be refused, because Lua would then
        // jump across it.
        inScript = false;
        var caller = Lua.FromIntPtr(state);
        caller.Encoding = lua.Encoding;
        try
        {
            Push(caller, Serve([.. Enumerable.Range(1, caller.GetTop()).Select(index => Read(caller, index))]));
            caller.PushNil();
        }
        catch (Exception exception)
        {
            caller.PushNil();
            caller.PushString(exception is DialogueException ? exception.Message : exception.ToString());
        }

        // Set again even after a fault, and after a nested run, which leaves it false.
        inScript = true;
        return 2;
    }

    private object? Serve(object?[] request)
    {
        switch (request)
        {
            case ["kind", string name]:
                // The order decides: a function hides a group or variable of the same name, and an
                // unknown name counts as a variable.
                return functions.Has(name) ? "function" : variables.IsGroup(name) ? "group" : "variable";
            case ["get", string name]:
                return variables.Get(name);
            case ["set", string name, var value]:
                variables.Put(name, value);
                return null;
            default:
                // The name is the second item and the arguments follow it. A malformed request
                // throws here, and Answer turns that into a fault.
                return functions.Call((string)request[1]!, request[2..]);
        }
    }
}
