using Silkmere.Engine.Audio;
using Silkmere.Engine.Physics;
using Silkmere.Game.Level;

namespace Silkmere.Game.Player;

/// <summary>A foot that sounds as it touches a surface, in that surface's own voice.</summary>
public sealed class StepSoundTrigger : Component
{
    public SoundEmitter? stepSound { get; init; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (stepSound is null || other.Node.FindAbove<EnvironmentMaterial>() is not { } material)
            return;

        stepSound.Set("step_material", (float)material.Mat);
        stepSound.Play();
    }
}
