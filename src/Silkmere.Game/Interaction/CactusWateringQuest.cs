using Silkmere.Engine.Animation;
using Silkmere.Game.Core;

namespace Silkmere.Game.Interaction;

/// <summary>A cactus whose flowers are hidden until a ball of water hits it; then they bloom, once.</summary>
public sealed class CactusWateringQuest : Component
{
    /// <summary>What a water ball must hit to water a cactus.</summary>
    public const string Tag = "Cactus_WateringQuest";

    private readonly List<Flower> flowers = [];

    /// <summary>The parent of the flowers, each at the size that it blooms to.</summary>
    public required Node flowerContainer { get; init; }

    /// <summary>The shortest and the longest time that a flower takes to open, in seconds.</summary>
    public Vector2 flowerBloomDuration { get; init; } = new(0.8f, 1.6f);

    public EventList onWatered { get; } = [];

    public bool isWatered { get; private set; }

    public IReadOnlyList<Flower> Flowers => flowers;

    public void WaterCactus()
    {
        if (isWatered)
            return;

        isWatered = true;
        foreach (var flower in flowers)
        {
            var seconds = Host.Random.Range(flowerBloomDuration.X, flowerBloomDuration.Y);
            flower.transform.ScaleTo(flower.targetScale, seconds).Eased(Ease.OutCubic);
        }

        MusicController.Instance?.PlaySound("event:/game/general/quest_progress_increment");
        onWatered.Invoke();
    }

    protected override void OnCreated()
    {
        foreach (var child in flowerContainer.Children)
        {
            flowers.Add(new(child, child.LocalScale));
            child.LocalScale = Vector3.Zero;
        }
    }

    public sealed record Flower(Node transform, Vector3 targetScale);
}
