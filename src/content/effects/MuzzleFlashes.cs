using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects;

/// <summary>Flashes for guns. Each waits to be played, and follows its gun while it shows.</summary>
public static class MuzzleFlashes
{
    /// <summary>A looping flash keeps the pace of the player's main gun.</summary>
    private const float LoopSeconds = 0.15f;

    extension(SceneObject gun)
    {
        /// <summary>A tongue of fire along the gun's forward axis, about half of <paramref name="size"/> long.</summary>
        public ParticleEffect AddMuzzleFlash(Vector3 at, Color hue, float size = 1.6f) =>
            Mount(gun, at, Styles.Pop(Sprites.Muzzle, hue.WhiteHot, size, life: 0.09f) with { Spread = 0, Stretch = 1.15f });

        /// <summary>A heavy flash that leaves a puff of smoke.</summary>
        public ParticleEffect AddCannonFlash(Vector3 at, float size = 2.6f)
        {
            ParticleEffect flash = gun.AddMuzzleFlash(at, Hues.Orange, size);
            ParticleStyle smoke = Styles.Smoke(Color.Hex(0xB8B0A8, 0.6f), count: 3, size * 0.55f, life: 0.7f);
            flash.Self.AddCued(Orders.Smoke, smoke with { Spread = 25 });
            return flash;
        }

        /// <summary>A flash with no direction, for an emitter that fires all round.</summary>
        public ParticleEffect AddEmitterFlash(Vector3 at, Color hue, float size = 1.8f) =>
            Mount(gun, at, Styles.Flash(hue, size, life: 0.14f));
    }

    private static ParticleEffect Mount(SceneObject gun, Vector3 at, ParticleStyle style) =>
        gun.AddChild("Muzzle", at).AddCued(Orders.Flashes, style with { Attached = true, Duration = LoopSeconds });
}
