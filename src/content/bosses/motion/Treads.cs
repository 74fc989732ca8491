using Emberwing.Content.Models.Bosses;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Content.Bosses.Motion;

/// <summary>Runs a track's cleats backward for as long as the track throws up dust, which is while its boss drives.</summary>
internal sealed class Treads(TankBoss boss, ParticleEffect dust) : Behaviour
{
    private float run;

    protected override void OnFrame()
    {
        if (!dust.IsPlaying)
            return;

        run = (run + boss.speed.Z * Time.Delta) % Track.CleatPitch;
        Self.LocalPosition = new(0, 0, Track.CleatPitch - run);
    }
}
