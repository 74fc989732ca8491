/*
 * Gives the ship a huge shield value and another collider for a limited time. ActiveShield makes
 * the change and schedules RunOut, which calls it again to undo it. OnCreated must run before
 * either, because it records the collider that turning off restores.
 */
using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Combat.Player;

/// <summary>The bonus shield: for a few seconds a wide bubble takes every hit.</summary>
public sealed class PlayerWeaponShield : Behaviour
{
    public PlayerWeaponType weaponType = PlayerWeaponType.PlayerShield;
    public required ParticleEffect shieldEffect;
    public required SpaceShip player;
    public float activeShieldColliderRadius = 1.85f;
    public Vector3 activeShieldColliderCenter;

    private float startColliderRadius;
    private Vector3 startColliderCenter;

    public bool IsShieldActive { get; private set; }

    /// <param name="active">On or off. Off also takes away what pickups have added to the shield.</param>
    /// <param name="time">Seconds that it lasts before upgrades.</param>
    public void ActiveShield(bool active, float time)
    {
        IsShieldActive = active;
        shieldEffect.Self.ActiveSelf = active;
        player.SetCurShield(active ? int.MaxValue : 0);
        if (!active)
        {
            // Before OnCreated these start values are still zero, and the ship would be left with
            // a radius of 0.
            player.UpdateColliderRadius(startColliderRadius, startColliderCenter);
            return;
        }

        AllowButton(false);
        shieldEffect.Play();
        // This also sets the radius within which the ship looks for enemy shots, so they are met
        // at the bubble and not at the hull.
        player.UpdateColliderRadius(activeShieldColliderRadius, activeShieldColliderCenter);
        int level = GlobalDataManager.instance.GetPlayerWeaponLevel(weaponType);
        // Level 0 gives the plain time, and each level adds the same share of it: with a share of
        // 0.2, level 2 makes 10 seconds into 14.
        Tween.Delay(time * (1 + StaticConfig.PLAYER_SHIELD_PERCENTAL_INCREASE * level), RunOut);
    }

    protected override void OnCreated()
    {
        shieldEffect.Self.ActiveSelf = false;
        (startColliderRadius, startColliderCenter) = (player.objCollider.Radius, player.objCollider.Center);
        player.shield = int.MaxValue;
        player.SetCurShield(0);
    }

    private static void AllowButton(bool allowed) => Current<DialogManager>.Value?.activeShieldWeaponBtn.Interactable = allowed;

    /// <summary>
    /// The button is freed here and not in ActiveShield, so turning the shield off directly leaves
    /// the button as it was.
    /// </summary>
    private void RunOut()
    {
        AllowButton(true);
        ActiveShield(false, 0);
    }
}
