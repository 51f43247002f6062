using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Game.Menus;

/// <summary>A click for each step of a slider moved by keys or a pad; one held at either end says nothing.</summary>
public sealed class SliderMoveSound : Component
{
    private Slider slider = null!;

    public void OnMove(Heading heading)
    {
        if (heading is Heading.Left or Heading.Right && slider.Value > slider.Min && slider.Value < slider.Max)
            MusicController.Instance?.ClickSound();
    }

    protected override void OnCreated()
    {
        slider = Node.Get<Slider>();
        slider.Moved.Add(OnMove);
    }
}
