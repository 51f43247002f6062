using Silkmere.Content.Models;
using Silkmere.Game.Core;
using static Silkmere.Content.Kit.Colors;

namespace Silkmere.Content.Levels;

/// <summary>
/// Where a new game begins while the potting shed is still being built: a plain shed with Pip in it, so that the way
/// from the menu into the story and back can be walked. The game drops it as soon as it has the real shed.
/// </summary>
public static class TutorialStandIn
{
    public static ScenePlan Plan { get; } = Room.Plan(
        SceneController.TutorialScene, size: (160, 100, 140), Shed, Pip);

    /// <summary>The scenes, with this one among them unless the real shed is there.</summary>
    public static IReadOnlyList<ScenePlan> Completing(IReadOnlyList<ScenePlan> scenes) =>
        scenes.Any(plan => plan.Name == SceneController.TutorialScene) ? scenes : [.. scenes, Plan];

    private static void Shed(Room room)
    {
        var boards = Patterns.Planks.In(Oak);
        room.LayFloor(boards);
        room.LayCeiling(Patterns.Planks.In(Cream), beams: Patterns.Wood.In(Oak), beamCount: 3);
        foreach (var wall in new[] { room.North, room.East, room.South, room.West })
            room.Raise(wall, Patterns.Panelling.In(Moss), Patterns.Panelling.In(Oak), Cream);

        var sun = new Sun { Color = Color.Hex(0xFFF4DF), Shade = Color.Hex(0xAFA3C8), ShadowArea = room.Bounds };
        room.Floor.Place(new Node("Sun").With(sun), facing: 30, tilt: (50, 0, 0));
        room.North.Place(Crockery.PottedPlant(1.4f, Rose), at: (-40, 0, -14));
        room.North.Place(Crockery.PottedPlant(1.1f, Honey), at: (30, 0, -12));
        room.East.Place(Furniture.Crate(22).Loose(18), at: (10, 0, -16), facing: 8);
    }

    private static void Pip(Room room)
    {
        room.Floor.Place(SpiderTemplate.Player(), at: (0, 0, -20));
        room.Floor.Place(new Node("Camera").With(new Camera { FieldOfView = 50 }), at: (0, 30, -62), tilt: (25, 0, 0));
        room.Floor.Add(Managers.ForLevel(LevelMusic.Tutorial));
    }
}
