/*
 * Builds the player's bonus laser and a boss's sweeping beam as child objects of an emitter,
 * handing back the main component of each. Both methods create the child with ActiveSelf false
 * before hanging layers on it, so nothing shows until a caller switches the object on. Source
 * gives both their glowing mouth and ignition flash. The boss's beam alone gets an Impact child,
 * which is switched off in its own right and so stays dark until it is switched on separately.
 */
using Emberwing.Content.Effects.Motion;
using Emberwing.Game.Interface.Effects;
using Emberwing.Game.Interface.Effects.Beams;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>The two great beams. Each starts switched off, and fires along its object's forward axis.</summary>
public static class Beams
{
    extension(SceneObject emitter)
    {
        /// <summary>The player's bonus laser. All its layers show and hide with the returned beam's object.</summary>
        public BeamRenderer AddPlayerLaser(Vector3 at)
        {
            SceneObject laser = emitter.AddChild(new SceneObject("Laser") { LocalPosition = at, ActiveSelf = false });
            BeamRenderer beam = laser.Add(new BeamRenderer { Material = Materials.IceBeam, Width = 1.7f, Throat = 1.4f });
            // The coil is wider than the core, 2.3 against 1.7, and shares its sorting order,
            // while the halo at 4 keeps to that of the player's shots.
            BeamRenderer coil =
                laser.Add(new BeamRenderer { Material = Materials.Helix, Width = 2.3f, Throat = 3, FlowSpeed = 26 });
            beam.SortingOrder = coil.SortingOrder = Orders.Flashes;
            laser.Add(new BeamRenderer { Material = Materials.IceHalo, Width = 4, Throat = 2, SortingOrder = Orders.PlayerShots });

            ParticleStyle spray = Styles.Sparks(Hues.Ice, count: 1, reach: 9, life: 0.5f) with { Spread = 14 };
            laser.AddStream(Orders.Flashes, spray.Flowing(45).Carried);
            laser.AddChild("Light", new(0, 1, 2)).Add(new Light { Color = Hues.Ice, Range = 7, Intensity = 1.2f });
            Source(laser, Hues.Ice, Orders.Flashes);
            return beam;
        }

        /// <summary>A boss's sweeping beam, which the player's ship stops.</summary>
        public GeroBeam AddBossBeam(Vector3 at)
        {
            SceneObject beam = emitter.AddChild(new SceneObject("Beam") { LocalPosition = at, ActiveSelf = false });
            beam.Add(new BeamParam { Scale = 0.15f, MaxLength = 44, bGero = true });
            // The array takes its length from GeroBeam.lRSize, so the line and the beam script
            // stay in step if that constant changes.
            var line = beam.Add(new LineRenderer { Material = Materials.DangerBeam, Points = new Vector3[GeroBeam.lRSize] });
            line.Values.TextureScale = new(5, 1);
            Source(beam, Hues.Magenta, Orders.EnemyBeams);
            Impact(beam.AddChild(new SceneObject(nameof(GeroBeamHit)) { ActiveSelf = false }));
            return beam.Add(new GeroBeam { layer = LayerMask.Of(Layers.PlayerShip), sortingOrder = Orders.EnemyBeams });
        }
    }

    /// <summary>The ball of light that a beam pours out of, and the flash with which it ignites.</summary>
    private static void Source(SceneObject beam, Color hue, int order)
    {
        // The glows sit on a child of their own, 0.3 ahead, so that the wiggle and the spin act on
        // them and leave the beam alone.
        SceneObject source = beam.AddChild(nameof(Source), new(0, 0, 0.3f));
        source.AddGlow(order, Sprites.Burst, hue.WhiteHot, size: 2.4f);
        source.AddGlow(order, Sprites.Glow, hue, size: 3);
        source.Add(new ScaleWiggle { MaxWiggle = 0.6f });
        source.AddSpin(400);
        // Bursts play once at each switching on, so the ring and the flare mark every ignition,
        // while the glows above last as long as the beam.
        beam.AddBurst(order, Styles.Ring(hue.WhiteHot, size: 8, life: 0.35f).Carried);
        beam.AddBurst(order, Styles.Pop(Sprites.Flare, hue.WhiteHot, size: 10, life: 0.25f).Carried);
    }

    /// <summary>
    /// Both streams run for as long as the marker is on, so switching it on and off is enough to
    /// start and stop the sparks.
    /// </summary>
    private static void Impact(SceneObject marker)
    {
        ParticleStyle sparks = Styles.Sparks(Hues.Orange, count: 1, reach: 3.5f, life: 0.35f) with { Spread = 110 };
        ParticleStyle blaze = Styles.Flash(Hues.Magenta, size: 2.6f, life: 0.1f);
        marker.AddChild("GeroParticleA").AddStream(Orders.EnemyBeams, sparks.Flowing(70));
        marker.AddChild("GeroParticleB").AddStream(Orders.EnemyBeams, blaze.Flowing(30));

        SceneObject flash = marker.AddChild("BeamFlash");
        flash.AddGlow(Orders.EnemyBeams, Sprites.Flare, Hues.Magenta.WhiteHot, size: 3.6f);
        flash.Add(new ScaleWiggle());
        marker.Add(new GeroBeamHit());
        marker.Add(new FullImpact());
    }
}
