/*
 * Runs the tutorial scene in story mode and checks the functions that conversations call: text
 * changes the game state only if it is exactly a state's name, and the functions stay registered
 * only while their node is active.
 */
using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using State = Silkmere.Game.Core.GameController.GameState;

namespace Silkmere.Game.Tests.Tutorial;

public sealed class ScriptFunctionTests() : GameRig(SceneController.TutorialScene, story: true)
{
    /// <summary>
    /// Enum.Parse would also read digits, outer spaces and comma lists, so these rows hold the
    /// function to exact names, case included.
    /// </summary>
    [Theory]
    [InlineData("Cutscene", State.Cutscene)]
    [InlineData("LevelFinished", State.LevelFinished)]
    [InlineData("5", State.Running)]
    [InlineData("cutscene", State.Running)]
    [InlineData(" Paused", State.Running)]
    [InlineData("Cutscene, Paused", State.Running)]
    public void A_conversation_sets_the_game_state_by_its_name_only(string text, State state)
    {
        DialogueScriptFunctions.SetGameState(text);
        Assert.Equal(state, Game.State);
    }

    [Fact]
    public void The_functions_are_there_while_the_level_is_and_gone_with_it()
    {
        Assert.All(DialogueScriptFunctions.Names, name => Assert.True(Host.Dialogue.Functions.Has(name), name));
        Host.Stage.Find<DialogueScriptFunctions>()!.Node.Active = false;
        Assert.All(DialogueScriptFunctions.Names, name => Assert.False(Host.Dialogue.Functions.Has(name), name));
    }
}
