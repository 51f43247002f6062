using Silkmere.Game.Core;

namespace Silkmere.Game.Player;

// The hat, worn twice: once on the body and once on the ball of arachnophobia mode. And the bow.
public sealed partial class SpiderCustomization
{
    /// <summary>
    /// Wears the hat of a catalogue key; a key that names no hat gives the default hat. It makes no sound: whoever
    /// puts a hat on for good plays its sound.
    /// </summary>
    /// <param name="resetColors">Whether the hat comes in its own colours, or keeps those held.</param>
    public void ChangeHat(int key, bool resetColors)
    {
        defaultHatIndex = key;
        ChangeHat();
        if (resetColors && activeNormalHat is { } hat)
        {
            SetHatColor1(hat.DefaultColor1Index);
            SetHatColor2(hat.DefaultColor2Index);
        }
    }

    public void SetHatColor1(int index)
    {
        defaultHatColor1Index = index = Valid(index, DefaultLook.HatColor1);
        activeNormalHat?.SetHatColor(0, index);
        activeBallHat?.SetHatColor(0, index);
    }

    public void SetHatColor2(int index)
    {
        defaultHatColor2Index = index = Valid(index, DefaultLook.HatColor2);
        activeNormalHat?.SetHatColor(1, index);
        activeBallHat?.SetHatColor(1, index);
    }

    /// <summary>Shows or hides the hat that is worn, as when the camera comes too close to see past it.</summary>
    public void EnableHat(bool shown)
    {
        activeNormalHat?.Node.Active = shown;
        activeBallHat?.Node.Active = shown;
    }

    /// <summary>The player and the wardrobe's spider never wear the bow; the others by chance.</summary>
    public void RandomizeBow()
    {
        if (bow is null)
            return;

        var body = Body;
        bowShown = !body.IsPlayer && !body.IsWardrobeSpider && Random.Next() < bowChance;
        bow.Active = bowShown && !Arachnophobia;
    }

    /// <summary>The hat item of the held key. A key that names no hat is worn as the default hat.</summary>
    private CosmeticItemHatSo? WornItem
    {
        get
        {
            var catalogue = CosmeticItemsController.Instance;
            return catalogue?.GetCosmeticItem(defaultHatIndex) as CosmeticItemHatSo
                ?? catalogue?.GetCosmeticItem(catalogue.GetDefaultHatIndex()) as CosmeticItemHatSo;
        }
    }

    /// <summary>Wears the held hat, unless this spider is not in the scene, in which case the old one stays.</summary>
    private void ChangeHat(bool atOnce = false)
    {
        if (!atOnce && !Node.Active)
            return;

        activeNormalHat = Wear(normalHatContainer);
        activeBallHat = Wear(ballHatContainer);
        UpdateHatOffsets();

        Hat? Wear(Node? container)
        {
            if (container is null)
                return null;

            foreach (var old in container.Children.ToArray())
            {
                if (atOnce)
                    old.DestroyNow();
                else
                    old.Destroy();
            }

            if (WornItem is not { } item)
                return null;

            var hat = container.Add(item.hatSo.hat());
            hat.Layer = container.Layer;
            foreach (var part in hat.Tree())
                part.Layer = container.Layer;
            return hat.Find<Hat>();
        }
    }

    private void UpdateHatOffsets()
    {
        activeNormalHat?.Node.LocalPosition = Vector3.Up * (hatOffset * bodyFluffiness);
        activeBallHat?.Node.LocalPosition = Vector3.Up * (hatOffsetBall * bodyFluffiness);
    }
}
