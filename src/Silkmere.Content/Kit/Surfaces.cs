using Silkmere.Game.Level;

namespace Silkmere.Content.Kit;

/// <summary>Says what things are like underfoot.</summary>
public static class Surfaces
{
    extension(Node thing)
    {
        /// <summary>Holds for all that is placed on the thing too, unless that is made of something else.</summary>
        public Node MadeOf(EnvironmentMaterial.EnvironmentMat material) =>
            thing.With(new EnvironmentMaterial { mat = material });
    }
}
