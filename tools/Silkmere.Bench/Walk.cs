using Silkmere.Content.Models;
using Silkmere.Engine.Input;
using Silkmere.Game.Core;
using Silkmere.Game.Player;

namespace Silkmere.Bench;

/// <summary>
/// Walks the player's spider round a scene with the player's own controls, steering with the mouse, while nine more
/// spiders follow it: ten spiders walking, as a busy level would have. On the big web the player walks alone, so that
/// what is measured there is the web.
/// </summary>
internal sealed class Walk : Component
{
    private float time;

    /// <summary>
    /// Puts the walk into a scene that has a player, or returns false. Given a place, the player stands there
    /// instead, with the others gathered round it.
    /// </summary>
    public static bool Into(Host host, Vector3? standAt = null)
    {
        if (GameController.Instance?.Player is not { } player)
            return false;

        if (standAt is { } stand)
            player.Respawn(stand, player.Node.Rotation);
        var leader = player.Node;
        var followers = host.Stage.Scene.Name == "Web1000" ? 0 : 9;
        for (var i = 0; i < followers; i++)
        {
            var place = leader.Position + Quaternion.About(leader.Up, 40 * i) * new Vector3(0, 0.1f, -8 - 2 * i);
            var spider = SpiderTemplate.Neighbour($"Follower {i}", BodyMovement.PlayerInteraction.Follow);
            spider.Position = place;
            var follower = host.Stage.Spawn(spider);
            follower.Get<BodyMovement>().FollowTarget = i == 0 ? leader : host.Stage.FindNamed($"Follower {i - 1}");
        }

        if (standAt is null)
            host.Stage.Spawn(new Node("Walk").With(new Walk()));
        return true;
    }

    protected override void OnStarted() => Host.Input.Devices.Set(Key.W, 1);

    protected override void OnFrame()
    {
        // A slow weave: the mouse turns the view now one way and now the other.
        time += Time.Delta;
        var turn = 120 * Scalar.Sin(time * 40) * Time.Delta / 0.11f;
        Host.Input.Devices.MoveMouse(Host.Input.Pointers.MousePosition, new(turn, 0));
    }
}
