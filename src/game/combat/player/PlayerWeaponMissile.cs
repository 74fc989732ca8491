using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Core.Data;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Combat.Player;

/// <summary>The ship's missile pods, which stay silent until their first upgrade has been bought.</summary>
public sealed class PlayerWeaponMissile : Behaviour
{
    private const float StartDelay = 3; // real seconds

    public PlayerWeaponType weaponType = PlayerWeaponType.PlayerMissile;
    public required PyxShotCtrl pyxShotCtrl;

    public void ActiveWeaponMissile(bool active)
    {
        if (GlobalDataManager.instance.GetPlayerWeaponLevel(weaponType) <= 0)
            return;

        if (active)
            Tween.Delay(StartDelay, pyxShotCtrl.StartShotRoutine).Unscaled();
        else
            pyxShotCtrl.StopShotRoutine();
    }
}
