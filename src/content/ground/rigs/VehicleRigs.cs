/*
 * Builds tanks and boats around one shared core, Vehicle, which makes the hull, the turret on it
 * and the controller that drives them. Tank and Boat differ in the effects they trail and in where
 * those sit. A tank also gets scrolling treads and a Steering behaviour, added to the root after
 * the controller.
 */
using Emberwing.Content.Effects;
using Emberwing.Content.Models.Ground;
using Emberwing.Game.Ground.Turrets.Keplor;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Animation;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Ground.Rigs;

/// <summary>Rigs tanks and boats.</summary>
internal static class VehicleRigs
{
    private const float CleatsPerSecond = 4;

    /// <summary>
    /// One light and one dark band make up a cleat. The texture has to repeat so that scrolling can
    /// run on past its edge.
    /// </summary>
    private static readonly Material cleats = new()
    {
        Texture = new("Cleats", 2, 8, Texture.Painter(2, 8, uv => uv.Y < 0.5f ? Color.White : Color.White.Shaded(0.22f)))
        { Repeats = true },
    };

    /// <param name="root">The template's root.</param>
    /// <param name="model">With treads.</param>
    /// <param name="gun">Its turret's.</param>
    /// <param name="seconds">For its whole run.</param>
    /// <param name="dust">The colour of what it drives on.</param>
    public static TankController Tank(SceneObject root, UnitModel model, TurretGun gun, float seconds, Color dust)
    {
        // Extents are half sizes, so the treads give both the track positions and the tail. With
        // extents of 1.2 across and 2 along, the dust sits at x = -1 and 1 and the tail is at z =
        // -2. The model must have treads.
        Vector3 corner = model.Treads!.Bounds.Extents;
        float track = corner.X - 0.2f, tail = -corner.Z;
        ParticleEffect left = root.AddDust(new(-track, 0.3f, 0), dust), right = root.AddDust(new(track, 0.3f, 0), dust);
        TankController tank = Vehicle(root, model, gun, seconds, tail, left, right);

        MeshRenderer treads = root.AddPart("Treads", model.Treads);
        // Having a material other than the plain lit one also keeps the treads out of the parts
        // that UnitRigs.Flashing collects.
        treads.Material = cleats;
        tank.tankMat = treads.Self.Add(new TextureScroller(treads));
        tank.tankTrackSpeed = CleatsPerSecond;
        // The treads are a part of their own under the root, so Steering can turn them round
        // without turning the hull.
        root.Add(new Steering { Treads = treads.Self });
        return tank;
    }

    public static TankController Boat(SceneObject root, UnitModel model, TurretGun gun, float seconds)
    {
        ParticleEffect wake = Mount(-1.3f, yaw: 0).AddWake(Vector3.Zero, size: 0.6f);
        wake.StartColor = Color.White.Faded(0.6f);
        ParticleEffect left = Mount(1.5f, yaw: -90).AddBowWave(), right = Mount(1.5f, yaw: 90).AddBowWave();
        // The tail is 0 because the mounts already stand at bow and stern; any other value would
        // shift the spray away from them.
        return Vehicle(root, model, gun, seconds, tail: 0, wake, left, right);

        // The controller moves and turns its effects within their parents, so these hold them to bow and stern.
        SceneObject Mount(float z, float yaw) =>
            root.AddChild(new SceneObject("Spray") { LocalPosition = new(0, 0.08f, z), LocalEuler = new(0, yaw, 0) });
    }

    /// <summary>
    /// The effects are handed over in the order given. The one tail value serves for driving
    /// forward and backward alike, so they stay at the same end.
    /// </summary>
    private static TankController Vehicle(
        SceneObject root, UnitModel model, TurretGun gun, float seconds, float tail, params ParticleEffect[] trail)
    {
        SceneObject hull = root.AddPart("Hull", model.Body).Self;
        AutoTurret turret = hull.AddTurret(model, gun);
        return root.Add(new TankController
        {
            bodyTank = hull,
            autoTurret = turret,
            objRenderer = UnitRigs.HeadOf(turret),
            duration = seconds,
            tankEffects = trail,
            forwardEffectPosZ = tail,
            backwardEffectPosZ = tail,
        });
    }
}
