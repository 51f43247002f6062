using Silkmere.Content.Hud;
using Silkmere.Content.Screens;
using Silkmere.Game.Characters;
using Silkmere.Game.Core;
using Silkmere.Game.Quests;

namespace Silkmere.Content.Levels;

/// <summary>The last step of a story level: its task list, its conversations' screens, and its managers.</summary>
public static class LevelWiring
{
    /// <param name="screens">The level's own screens, such as a card of hints, between the story's and the
    /// managers.</param>
    public static void Wire(Room room, IReadOnlyList<TaskDataSo> tasks, LevelMusic music, params Node[] screens)
    {
        var floor = room.Floor;
        floor.Add(LevelHud.Build(tasks));
        floor.Add(new Node("Story").With(new DialogueScriptFunctions()));
        floor.Add(SubtitleScreen.Build(prompt: "<style=Spider/ContinueDialogue></style>"));
        floor.Add(TrackerScreen.Build());
        foreach (var screen in screens)
            floor.Add(screen);
        floor.Add(Managers.ForLevel(music));
    }
}
