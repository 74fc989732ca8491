/*
 * Runs the two particle sprays and the flash that mark an impact. OnCreated finds the three parts,
 * stores the sprays' emission rates and turns the first spray and the flash off. SetViewPat then
 * switches between the stored rates and 0, so it must not be called before OnCreated, while
 * OnFrame renews the colours.
 */
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>The marker where a bending beam strikes. At first only the second of its two sprays shows.</summary>
public sealed class GeroBeamHit : Behaviour
{
    private const float FlashBrightness = 1.5f;

    private readonly Color col = Color.White;
    private ParticleEffect PatA = null!;
    private ParticleEffect PatB = null!;
    private Renderer HitFlash = null!;
    /// <summary>
    /// Kept because SetViewPat overwrites the live rate with 0 and needs the old one to start the
    /// spray again.
    /// </summary>
    private float PatA_rate;
    private float PatB_rate;

    /// <summary>Shows both sprays and the flash, or none of them.</summary>
    public void SetViewPat(bool show)
    {
        PatA.EmissionRate = show ? PatA_rate : 0;
        PatB.EmissionRate = show ? PatB_rate : 0;
        HitFlash.Enabled = show;
    }

    protected override void OnCreated()
    {
        PatA = Part<ParticleEffect>("GeroParticleA");
        PatB = Part<ParticleEffect>("GeroParticleB");
        HitFlash = Part<Renderer>("BeamFlash");
        (PatA_rate, PatB_rate) = (PatA.EmissionRate, PatB.EmissionRate);
        // Must follow the reading of the rates, or 0 would be stored for this spray.
        PatA.EmissionRate = 0;
        HitFlash.Enabled = false;
    }

    protected override void OnFrame()
    {
        PatA.StartColor = PatB.StartColor = col;
        HitFlash.Values.Set(ShaderValues.Tint, col * FlashBrightness);
    }

    private T Part<T>(string name)
        where T : Renderer => Self.FindChild(name)?.Get<T>() ?? throw new InvalidOperationException($"{Self} has no child {name}.");
}
