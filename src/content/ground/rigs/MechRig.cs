/*
 * Builds the mech from a pelvis that carries the turret and from legs that hang on the root beside
 * it. A looping clip calls Trot with its progress, and Trot works out every leg's angles and the
 * pelvis's sway from that number alone, keeping no state between frames. Each leg also gets a
 * small collider and a dust effect for its footfalls.
 */
using Emberwing.Content.Effects;
using Emberwing.Content.Models.Ground;
using Emberwing.Game.Ground.Turrets.Keplor;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Animation;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Ground.Rigs;

/// <summary>Rigs the walking mech.</summary>
internal static class MechRig
{
    private const float CycleSeconds = 1.15f;
    private const float Swing = 22, Lift = 20; // degrees

    public static MechController Mech(SceneObject root, TurretGun gun, float seconds, Color dust)
    {
        SceneObject pelvis = root.AddPart("Pelvis", Walker.Model.Body).Self;
        AutoTurret turret = pelvis.AddTurret(Walker.Model, gun);
        SceneObject[] legs = [.. Walker.Stance.Select(stance => root.AddPart("Leg", Walker.Leg, stance.Hip).Self)];
        // Puts the legs into the first pose of the cycle at once, without waiting for the clip.
        Trot(pelvis, legs, 0);

        // It carries its own floor along, for its feet to find.
        root.AddChild(new SceneObject("Floor") { Layer = Layers.Floor }).Add(new BoxCollider { Size = new(4, 0.1f, 4) });
        return root.Add(new MechController
        {
            autoTurret = turret,
            skinnedRender = UnitRigs.HeadOf(turret),
            duration = seconds,
            footSteps = [.. legs.Select(leg => Foot(leg, dust))],
            mechAnim = root.Add(new ClipPlayer(new(CycleSeconds, progress => Trot(pelvis, legs, progress)) { Loops = true })),
        });
    }

    private static FootstepTrigger Foot(SceneObject leg, Color dust)
    {
        SceneObject sole = leg.AddChild(new SceneObject("Foot") { Layer = Layers.Foot, LocalPosition = Walker.Foot });
        sole.Add(new SphereCollider { Radius = 0.05f });
        ParticleEffect puffs = sole.AddFootfall(new(0, 0.2f, 0), dust.Faded(0.45f));
        puffs.StartSize = 0.7f;
        return sole.Add(new FootstepTrigger { footstepsParticle = puffs });
    }

    /// <summary>Diagonal legs move together: forward through the air, back along the ground.</summary>
    private static void Trot(SceneObject pelvis, SceneObject[] legs, float progress)
    {
        for (int i = 0; i < legs.Length; i++)
        {
            // Adding i shifts odd legs by half a cycle, so legs of equal parity in the stance move
            // as one. At progress 0.25 an even leg has raised = 1 and is at its highest, while an
            // odd one has -1, which the Max below turns into no lift. Progress 1 gives the same
            // pose as 0, so the loop has no seam.
            var (raised, behind) = float.SinCosPi(2 * progress + i);
            float rest = Walker.Stance[i].Yaw;
            // The sign of the resting yaw mirrors the swing, so that legs on both sides step the
            // same way. A leg with a yaw of 0 would not swing at all.
            legs[i].LocalRotation = Rotations.FromEuler(-Lift * MathF.Max(0, raised), rest + MathF.Sign(rest) * Swing * behind, 0);
        }

        pelvis.LocalPosition = new(0.05f * float.SinPi(2 * progress), 0, 0);
    }
}
