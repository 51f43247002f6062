using Silkmere.Game.Player;

namespace Silkmere.Game.Core;

public sealed partial class GameController
{
    private const string ResetPointName = "ResetPoint";

    /// <summary>The player has come to harm, even if a respawn was under way already.</summary>
    public event EventHandler? OnRespawnPlayer;

    /// <summary>Must run on unscaled time, and end in <see cref="FadeOutFinished"/> and its twin.</summary>
    public required FadeAnimation respawnFadeAnimation { get; init; }

    /// <summary>Where <see cref="ResetPlayer"/> leads. By default, to the node named "ResetPoint".</summary>
    public Node? resetPoint { get; set; }

    /// <summary>Where the last respawn leads; null for the spider's own respawn point.</summary>
    public Node? respawnTransform { get; private set; }

    /// <param name="at">Null after a fall or a drowning; a deadly surface names a place.</param>
    public void RespawnPlayer(Node? at)
    {
        WebController.Instance?.DestroyAllPlayerWebs(playAnimation: false);
        RespawnPlayer(at, playSound: true);
        OnRespawnPlayer?.Invoke(this, EventArgs.Empty);
    }

    public void RespawnPlayer(Node? at, bool playSound)
    {
        if (State == GameState.Respawn)
            return;

        respawnTransform = at;
        WebController.Instance?.DestroyAllPlayerWebs(playAnimation: false);
        var sounds = MusicController.Required.GeneralSoundList;
        if (playSound)
            (at is null ? sounds.Respawn : sounds.FireHurt).Start();
        Time.Scale = 0;
        WebController.Instance?.Respawn();
        respawnFadeAnimation.StartFadeOutAnimation();
        State = GameState.Respawn;
    }

    /// <summary>The pause menu's way out for a spider that is stuck.</summary>
    public void ResetPlayer()
    {
        if (resetPoint is not { IsAlive: true })
            return;

        ContinueGame();
        RespawnPlayer(resetPoint, playSound: false);
    }

    public void FadeOutFinished()
    {
        Player?.Respawn(respawnTransform);
        respawnFadeAnimation.StartFadeInAnimation();
        Time.Scale = 1;
        CameraController.Instance?.OnRespawn();
    }

    public void FadeInFinished() => State = GameState.Running;
}
