using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Units;

/// <summary>Shows another material on some bodies for a moment after a hit. Make it while they wear their own.</summary>
/// <param name="owner">Runs the timer.</param>
/// <param name="bodies">What flashes.</param>
/// <param name="flash">Without it nothing flashes.</param>
/// <param name="seconds">The length of a flash, which further hits do not extend.</param>
public sealed class HitFlash(Behaviour owner, MeshRenderer[] bodies, Material? flash, float seconds)
{
    private readonly Material[] normalMats = Array.ConvertAll(bodies, body => body.Material);
    private Routine? running;

    public void Play()
    {
        if (flash is not null && running is not { IsRunning: true })
            running = owner.Start(GetHit(flash));
    }

    /// <summary>Ends any flash, and gives each body its own material back.</summary>
    public void Reset()
    {
        running?.Stop();
        for (int i = 0; i < bodies.Length; i++)
            bodies[i].Material = normalMats[i];
    }

    private IEnumerator<Wait> GetHit(Material material)
    {
        foreach (MeshRenderer body in bodies)
            body.Material = material;
        yield return Wait.Seconds(seconds);
        Reset();
    }
}
