using Silkmere.Engine.Graphics;

namespace Silkmere.Game.Level;

/// <summary>
/// How burned a prop is, from 0 to 1: a cooking area adds to it, the dishwasher takes it away. At 1 the prop is burned,
/// dark and smoking; while it grows, it steams. A burned spider is as good as new again once the wardrobe closes.
/// </summary>
public sealed class BurnableObject : Component
{
    private MeshRenderer[] renderers = [];
    private float oldBurnAmount;
    private bool isSpider;

    public float initialBurnAmount { get; init; }

    /// <summary>Seconds at a cooking power of 1 from unburned to burned.</summary>
    public float burnDuration { get; init; } = 20;

    public IReadOnlyList<ParticleSystem> smokeParticles { get; init; } = [];

    public IReadOnlyList<ParticleSystem> cookingParticles { get; init; } = [];

    public float burnAmount { get; private set; }

    public bool IsBurned { get; private set; }

    /// <summary>Whether it grew in the last frame.</summary>
    public bool isCooking { get; private set; }

    public void AddBurnAmount(float value)
    {
        burnAmount = Scalar.Clamp01(burnAmount + value / burnDuration);
        if (burnAmount >= 1)
            Burn();
        Show();
    }

    public void RemoveBurnAmount(float value)
    {
        burnAmount = Scalar.Clamp01(burnAmount - value / burnDuration);
        if (burnAmount < 1)
            Unburn();
        Show();
    }

    /// <summary>As good as new, with its renderers found again.</summary>
    public void ResetBurnedObject()
    {
        burnAmount = 0;
        Unburn();
        renderers = [.. Node.AllBelow<MeshRenderer>()];
        Show();
    }

    protected override void OnCreated() => isSpider = Node.Find<Player.BodyMovement>() is not null;

    protected override void OnEnabled()
    {
        if (isSpider)
            Menus.WardrobeController.OnWardrobeClosed += OnWardrobeClosed;
    }

    protected override void OnDisabled() => Menus.WardrobeController.OnWardrobeClosed -= OnWardrobeClosed;

    protected override void OnStarted()
    {
        isCooking = false;
        burnAmount = oldBurnAmount = initialBurnAmount;
        renderers = [.. Node.AllBelow<MeshRenderer>()];
        if (burnAmount >= 1)
            Burn();
        Show();
    }

    protected override void OnFrame()
    {
        if (burnAmount > oldBurnAmount && !isCooking)
        {
            isCooking = true;
            Each(cookingParticles, static particles => particles.Play());
        }
        else if (burnAmount <= oldBurnAmount && isCooking)
        {
            isCooking = false;
            Each(cookingParticles, static particles => particles.Stop());
        }

        oldBurnAmount = burnAmount;
    }

    private static void Each(IReadOnlyList<ParticleSystem> all, Action<ParticleSystem> act)
    {
        for (var i = 0; i < all.Count; i++)
            act(all[i]);
    }

    private void Burn()
    {
        IsBurned = true;
        Each(smokeParticles, static particles => particles.Play());
    }

    private void Unburn()
    {
        IsBurned = false;
        Each(smokeParticles, static particles => particles.Stop());
    }

    private void OnWardrobeClosed(object? sender, EventArgs e) => ResetBurnedObject();

    private void Show() => PropStains.Show(Node, renderers);
}
