using System.Runtime.InteropServices;
using System.Text;
using KeraLua;

namespace Silkmere.Engine.Dialogue;

/// <summary>
/// Runs scripts in a Lua that holds only the story's variables, the registered functions and a little arithmetic.
/// Each run has a budget of instructions and of memory, and leaves nothing behind in Lua.
/// </summary>
internal sealed partial class Sandbox : IDisposable
{
    private const long MemoryBudget = 512 * 1024;

    private readonly Lua lua;

    // Lua holds bare pointers to these two, which would not keep them from being collected.
    private readonly LuaAlloc allocate;
    private readonly LuaFunction answer;

    private long memoryLeft;

    // Lua fails by jumping down the stack, which ends the process if that passes our own code. So memory is refused
    // only while a script itself is running.
    private bool inScript;

    public Sandbox(Variables variables, ScriptFunctions functions)
    {
        (this.variables, this.functions) = (variables, functions);
        (allocate, answer) = (Allocate, Answer);
        lua = new(allocate, IntPtr.Zero) { Encoding = Encoding.UTF8 };
        lua.OpenLibs();
        lua.PushCFunction(answer);
        lua.SetGlobal("host");
        if (lua.DoString(Assets.ReadText("scripts/sandbox.lua")))
            throw new InvalidOperationException(lua.ToString(-1));
    }

    /// <returns>What the script returns: null, a bool, a double or a string.</returns>
    public object? Run(Script script) => Call("run", script);

    /// <summary>Throws if a script is not good Lua.</summary>
    public void Compile(Script script) => Call("compile", script);

    public void Dispose() => lua.Dispose();

    private object? Call(string function, Script script)
    {
        // A registered function may run scripts of its own.
        var (top, outerMemory) = (lua.GetTop(), memoryLeft);
        try
        {
            lua.GetGlobal(function);
            lua.PushString(script.Code);
            (memoryLeft, inScript) = (MemoryBudget, true);
            var status = lua.PCall(1, 1, 0);
            inScript = false;
            return status == LuaStatus.OK ? Read(lua, -1) : throw new DialogueException(lua.ToString(-1, false));
        }
        catch (DialogueException fault)
        {
            throw script.Place.Fault(fault.Message);
        }
        finally
        {
            lua.SetTop(top);
            memoryLeft = outerMemory;
        }
    }

    /// <summary>What is freed is not credited, so that the budget also bounds the time spent on copying.</summary>
    private IntPtr Allocate(IntPtr userData, IntPtr block, UIntPtr oldSize, UIntPtr newSize)
    {
        if (newSize == 0)
        {
            Marshal.FreeHGlobal(block);
            return 0;
        }

        var growth = Math.Max(0, (long)newSize - (block == 0 ? 0 : (long)oldSize));
        if (inScript && growth > Math.Max(0, memoryLeft))
            return 0;

        memoryLeft -= growth;
        return block == 0 ? Marshal.AllocHGlobal((IntPtr)newSize) : Marshal.ReAllocHGlobal(block, (IntPtr)newSize);
    }
}
