using Silkmere.Game.Core;

namespace Silkmere.Content.Screens;

/// <summary>Snowflakes, seen at once: while their row is selected and they are on, snow falls outside.</summary>
public sealed class SnowPreview : RowPreview
{
    private Node? snow;

    protected override void Refresh()
    {
        var wanted = IsShown && SettingsController.Required.Snowflakes;
        if (snow is null && wanted && SillView.Current?.Camera?.Node is { } eye)
        {
            // Beyond the glass, between the sill and the lake.
            var place = eye.Position + eye.Forward * 55;
            snow = Host.Stage.Spawn(new Node("Snow") { LocalPosition = place }.With(new ParticleSystem
            {
                PlaysWhenEnabled = true,
                Area = new(110, 50, 30),
                Burst = 120,
                Rate = 45,
                Lifetime = (5, 8),
                Spread = 180,
                Speed = (0.5f, 2),
                Size = (0.6f, 1.1f),
                Acceleration = Vector3.Down * 8,
                Drag = 1.6f,
                Colors = (Color.White, Colors.Cream),
            }));
        }

        snow?.Active = wanted;
    }

    protected override void OnDestroyed() => snow?.Destroy();
}
