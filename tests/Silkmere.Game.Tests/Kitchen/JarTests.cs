using Silkmere.Engine.Input;
using Silkmere.Game.Level;
using Silkmere.Game.Player;
using Silkmere.Game.Tests.Tutorial;
using Xunit.Abstractions;

namespace Silkmere.Game.Tests.Kitchen;

/// <summary>The biscuit jar on the east wall's top shelf, pulled off it on the web.</summary>
public sealed class JarTests(ITestOutputHelper output) : Hands(Content.Levels.Kitchen.Scene)
{
    private const float CounterTop = 44;

    private static Node Named(string name) => Host.Current.Stage.Scene.Root.FindNamed(name)!;

    [Fact]
    public void Pip_pulls_the_biscuit_jar_off_its_shelf_and_it_smashes_and_lets_out_the_spectacles()
    {
        var jar = Named("Biscuit jar");
        var breakable = jar.Get<BreakableObject>();

        // From the worktop, the web on the side of the jar that stands out over the end of its shelf.
        Pip.Respawn(new(137, CounterTop, -4), Quaternion.Euler(0, 180, 0));
        Frames(10);
        AimAt(jar.ToWorld(new(-4.6f, 8, -1.5f)));
        Press(Mouse.Left);
        Assert.Equal(jar, WebController.Required.WebTargetObject);
        Host.Input.Devices.Set(Key.S, 1);
        Until(() => breakable.isBroken, within: 6);
        Release(Key.S);
        Release(Mouse.Left);
        output.WriteLine($"Smashed, Pip at {At}");

        Until(() => Host.Dialogue.Quests.IsDone(Content.Levels.Kitchen.Smashed), within: 1);
        Frames(5);
        Assert.False(jar.IsAlive);
        Assert.NotNull(Named("Spectacles"));
        Assert.All(breakable.brokenPieces, piece => Assert.True(piece.IsAlive && piece.Active, piece.Name));
    }
}
