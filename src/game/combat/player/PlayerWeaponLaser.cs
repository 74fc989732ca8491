/*
 * Turns the beam on for a limited time and silences the main gun meanwhile. ActiveLaserBeam makes
 * both switches; when turning on, it also locks the HUD button, sets the damage and schedules
 * BurnOut, which calls it again to turn off. OnFrame fits the trigger box to the beam, and
 * PlayerWeaponLaserCollider burns what stays inside.
 */
using Emberwing.Game.Core;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Core.Sound;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Combat.Player;

/// <summary>The bonus laser: for a few seconds a beam takes the place of the main gun.</summary>
public sealed class PlayerWeaponLaser : Behaviour
{
    public PlayerWeaponType weaponType = PlayerWeaponType.PlayerLaser;
    public required BeamRenderer laserBeam;
    public required BoxCollider boxCollider;
    public required SpaceShip player;
    public required PlayerWeaponLaserCollider playerWeaponLaserCollider;
    public SoundSource? laserSoundFX;

    public bool IsLaserActive { get; private set; }

    /// <param name="active">On or off.</param>
    /// <param name="time">Seconds that it lasts before upgrades.</param>
    public void ActiveLaserBeam(bool active, float time)
    {
        laserBeam.Self.ActiveSelf = active;
        // Turning the laser off starts the main gun, even if the beam was not on.
        player.playerWeaponBullet?.ActiveBulletShoot(!active);
        IsLaserActive = active;
        laserSoundFX?.Enabled = active;
        if (!active)
            return;

        AllowButton(false);
        playerWeaponLaserCollider.Init(StaticConfig.PLAYER_LASER_DAMAGE_BASE);
        ZTAudioManager.PlayFrom(laserSoundFX);
        int level = GlobalDataManager.instance.GetPlayerWeaponLevel(weaponType);
        // Each level adds the same share of the base time: with a share of 0.1, level 3 makes 5
        // seconds into 6.5.
        Tween.Delay(time * (1 + StaticConfig.PLAYER_LASER_PERCENTAL_INCREASE * level), BurnOut);
    }

    protected override void OnFrame()
    {
        // The box begins where the beam does, so its centre lies half a length ahead: a length of
        // 8 gives centre 4 and depth 8.
        if (IsLaserActive)
            (boxCollider.Center, boxCollider.Size) = (new(0, 0, laserBeam.CurrentLength / 2), new(1, 1, laserBeam.CurrentLength));
    }

    private static void AllowButton(bool allowed) => Current<DialogManager>.Value?.activeLaserWeaponBtn.Interactable = allowed;

    private void BurnOut()
    {
        AllowButton(true);
        ActiveLaserBeam(false, 0);
    }
}
