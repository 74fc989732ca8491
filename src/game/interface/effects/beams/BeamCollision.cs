using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>Stops the straight beam below it at the first thing it reaches, and leaves an effect there.</summary>
public sealed class BeamCollision : Behaviour
{
    /// <summary>The effect faces the way the beam would bounce, instead of back along it.</summary>
    public bool Reflect;
    public Template? HitEffect;

    private BeamLine? BL;
    private LayerMask obstacles;
    private bool bHit;

    protected override void OnFirstFrame()
    {
        BL = Self.FindChild(nameof(BeamLine))?.Find<BeamLine>();
        obstacles = ~LayerMask.Of(LayerTable.IgnoreRaycast, LayerTable.Named("NoBeamHit") ?? LayerTable.IgnoreRaycast);
    }

    protected override void OnFrame()
    {
        if (HitEffect is null || bHit || BL.OrNone() is not { } beam)
            return;
        if (Probe.Ray(Self.Position, Self.Forward, beam.GetNowLength(), obstacles) is not { } hit)
            return;

        bHit = true;
        beam.StopLength(hit.Distance);
        Quaternion rotation = Reflect
            ? Rotations.Look(Vector3.Reflect(Self.Forward, hit.Normal))
            : Self.Rotation * Rotations.Yaw(180);
        SceneObject effect = HitEffect.Instantiate(hit.Point, rotation);
        effect.LocalScale = Self.LocalScale;
        if (BeamParam.OnRootOf(this) is { } look)
            effect.Find<BeamParam>()?.SetBeamParam(look);
    }
}
