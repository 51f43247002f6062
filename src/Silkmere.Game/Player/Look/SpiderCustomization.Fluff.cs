/*
 * Each fluffiness value is multiplied by its part's length factor to give the shell length, and
 * for body, legs and joints a value of 0 means no fur. Those three setters store the value and an
 * enabled flag, apply both to the fur, then compare the flag with the one last seen to decide
 * whether to call the colour setter. That order matters, because the colour setters read the flag
 * to choose what to paint. In arachnophobia mode the body's value alone drives the ball's fur.
 */
namespace Silkmere.Game.Player;

// How fluffy each part is, and whether there is an abdomen. A colour is applied again only when fur comes or goes,
// so that it lands on the renderers that are now shown.
public sealed partial class SpiderCustomization
{
    public void SetBodyFluffiness(float value)
    {
        bodyFluffiness = value;
        bodyFluffEnabled = value != 0;
        if (Arachnophobia)
        {
            if (BallFur is { } fur)
            {
                fur.Enabled = bodyFluffEnabled;
                if (bodyFluffEnabled)
                    fur.SetLength(value * arachnophobiaShellLengthFactor);
                else
                    fur.DisableFluff();
            }

            // The offset is computed from bodyFluffiness, so the new value has to be stored before
            // this call.
            UpdateHatOffsets();
        }
        else
        {
            foreach (var plain in bodyObjects)
                plain.Active = !bodyFluffEnabled;
            foreach (var fluffy in bodyFluffyObjects)
                fluffy.Active = bodyFluffEnabled;
            if (bodyFluffEnabled)
            {
                foreach (var renderer in bodyFluffyMeshRenderers)
                    renderer.Node.Find<SimpleShell>()?.SetLength(bodyShellLengthFactor * value);
                UpdateHatOffsets();
            }
        }

        // Going from 0.3 to 0.6 leaves the flag true and stops here; going from 0.3 to 0 flips it
        // and repaints.
        if (bodyFluffEnabled == bodyFluffWasEnabled)
            return;

        bodyFluffWasEnabled = bodyFluffEnabled;
        SetBodyColor(defaultBodyColorIndex);
        // The ball's leg and joint colours reach its fur only while body fluff is on, so they must
        // be applied again with the body's.
        if (Arachnophobia)
        {
            SetLegColor(defaultLegColorIndex);
            SetJointColor(defaultJointColorIndex);
        }
    }

    public void SetAbdomenFluffiness(float value)
    {
        // Kept even while the abdomen is off; SetAbdomenEnabled passes it back in when the abdomen
        // is turned on.
        abdomenFluffiness = value;
        if (abdomenEnabled && !Arachnophobia)
            abdomenMeshRenderer?.Node.Find<SimpleShell>()?.SetLength(abdomenShellLengthFactor * value);
    }

    /// <summary>Nothing at all in arachnophobia mode, whose ball has no legs to be fluffy.</summary>
    public void SetLegFluffiness(float value)
    {
        // Returning before the fields are written keeps the last leg value and flag.
        if (Arachnophobia)
            return;

        legFluffiness = value;
        legFluffEnabled = value != 0;
        foreach (var renderer in legs)
            Fluff(renderer.Node.Find<SimpleShell>(), legFluffEnabled, value * legShellLengthFactor);

        if (legFluffEnabled != legFluffWasEnabled)
        {
            legFluffWasEnabled = legFluffEnabled;
            SetLegColor(defaultLegColorIndex);
        }
    }

    /// <inheritdoc cref="SetLegFluffiness"/>
    public void SetJointFluffiness(float value)
    {
        if (Arachnophobia)
            return;

        jointFluffiness = value;
        jointFluffEnabled = value != 0;
        foreach (var renderer in joints)
        {
            if (renderer.Node.Find<SimpleShell>() is not { } fur)
                continue;

            fur.Enabled = jointFluffEnabled;
            if (jointFluffEnabled)
                fur.SetLength(value * jointShellLengthFactor);
        }

        // Which hides the shells when the fur has gone.
        if (jointFluffEnabled != jointFluffWasEnabled)
        {
            jointFluffWasEnabled = jointFluffEnabled;
            SetJointColor(defaultJointColorIndex);
        }
    }

    public void SetAbdomenEnabled(bool value)
    {
        if (abdomenMeshRenderer is null)
            return;

        // Set before the calls below, because both the colour and the fluffiness setter check it
        // before they touch the fur.
        abdomenEnabled = value;
        abdomenMeshRenderer.Node.Active = value && !Arachnophobia;
        if (value && !abdomenWasEnabled)
        {
            SetAbdomenColor(defaultAbdomenColorIndex);
            SetAbdomenFluffiness(abdomenFluffiness);
        }

        abdomenWasEnabled = value;
    }

    private static void Fluff(SimpleShell? fur, bool on, float length)
    {
        if (fur is null)
            return;

        fur.Enabled = on;
        // SetLength builds the shells on first use and shows them again, so a part that was hidden
        // needs no other step.
        if (on)
            fur.SetLength(length);
        else
            fur.DisableFluff();
    }
}
