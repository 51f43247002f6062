/*
 * Plays a wood knock when a contact begins, scaled by its speed, and adds a sound emitter on the
 * first audible hit if none is found.
 */
using Silkmere.Content.Sounds;
using Silkmere.Engine.Audio;

namespace Silkmere.Content.Levels;

/// <summary>Lets a loose prop be heard when it hits something.</summary>
internal sealed class Knocking : Component
{
    private const float Pause = 0.15f;

    private double lastKnock;

    protected override void OnContactBegan(Contact contact)
    {
        var strength = Scalar.Share(4, 35, contact.RelativeVelocity.Length());
        // Ignored hits leave lastKnock alone, so they do not lengthen the pause.
        if (strength == 0 || Time.Now < lastKnock + Pause)
            return;

        lastKnock = Time.Now;
        var sound = Node.Find<SoundEmitter>() ?? Node.Add(new SoundEmitter(ImpactSounds.WoodKnock));
        sound.Set("velocity", strength);
        sound.Play();
    }
}
