using Silkmere.Engine.Animation;
using Silkmere.Engine.UI;
using Silkmere.Game.Core;

namespace Silkmere.Content.Screens;

/// <summary>The fade of a respawn and of a quick load: a cloth is drawn shut over the screen, like a purse.</summary>
public static class IrisFade
{
    private const float Seconds = 0.55f;

    /// <summary>A dormant screen with a <see cref="FadeAnimation"/> on its node.</summary>
    public static Node Screen(string name, int sortOrder)
    {
        var screen = ScreenKit.Screen(name, sortOrder);
        var cloth = screen.Part("Cloth", Element.Filling());
        var iris = cloth.Add(new Iris { CatchesPointers = true });
        var label = cloth.Label("", size: 72);
        label.Outline = Theme.Night;
        label.Node.Pinned(Anchor.Center, y: -230);
        cloth.Active = false;

        var animator = screen.Add(new Animator { IsUnscaled = true });
        var fade = screen.Add(new FadeAnimation { animator = animator, label = label });
        Action<float> draw = Draw;
        var closing = new Motion(Seconds).Drive(draw, (0, 0), (Seconds - 0.1f, 1)).At(Seconds, fade.FadeOutFinished);
        var opening = new Motion(Seconds).Drive(draw, (0.1f, 1), (Seconds, 0)).At(Seconds, fade.FadeInFinished);
        animator.Add("Open");
        animator.Add("Closing", closing).EntersOn("FadeOut");
        animator.Add("Opening", opening).EntersOn("FadeIn").Then("Open");
        return screen;

        void Draw(float shut)
        {
            (cloth.Active, iris.Shut) = (shut > 0, shut);
            label.Color = Theme.Cream with { A = Scalar.Share(0.8f, 1, shut) };
        }
    }
}
