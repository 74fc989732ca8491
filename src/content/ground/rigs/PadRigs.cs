/*
 * Assembles pad units in three kinds: with an aimed turret, with only a turning head, and with a
 * turning head over a pattern gun. The last builds on the second and adds an emitter, which a
 * small behaviour switches on and off with the unit's life. In all of them the unit's objRenderer
 * is the head.
 */
using Emberwing.Content.Models.Ground;
using Emberwing.Content.Weapons;
using Emberwing.Game.Ground.Turrets;
using Emberwing.Game.Ground.Turrets.Keplor;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Ground.Rigs;

/// <summary>Rigs the units that stand on pads.</summary>
internal static class PadRigs
{
    public static StaticUnitController Battery(SceneObject root, UnitModel model, TurretGun gun)
    {
        root.AddPart("Base", model.Body);
        AutoTurret turret = root.AddTurret(model, gun);
        return root.Add(new StaticUnitController { autoTurret = turret, objRenderer = UnitRigs.HeadOf(turret) });
    }

    /// <summary>It has no gun; its head just turns.</summary>
    public static StaticUnitController Installation(SceneObject root, UnitModel model, float degreesPerSecond)
    {
        root.AddPart("Base", model.Body);
        return root.Add(new StaticUnitController { objRenderer = root.AddRotor(model, degreesPerSecond) });
    }

    public static StaticUnitController PatternTurret(SceneObject root, UnitModel model, DangerHue flash, params Volley[] volleys)
    {
        StaticUnitController unit = Installation(root, model, degreesPerSecond: 80);
        // The emitter is a sibling of the rotor at the same seat, not its child, so the head's
        // spin does not turn the pattern.
        SceneObject emitter = root.AddChild("Emitter", model.Seat);
        emitter.Add(new TurretController
        {
            targetTag = [Tags.Player],
            maxDistanceToTarget = 0,
            objRenderer = unit.objRenderer,
            useBulletHell = true,
            bulletShootCtrls = emitter.AddPatternGun(Vector3.Zero, flash, volleys).Once(),
            fixedXAngleRotate = true,
        });
        // This goes on the root because it must keep running while the emitter is switched off, or
        // it could not switch it on again.
        root.Add(new WhileAlive(unit, emitter));
        return unit;
    }

    /// <summary>Switches a part off for the moment between a unit's death and its wreck.</summary>
    private sealed class WhileAlive(GroundUnit unit, SceneObject part) : Behaviour
    {
        protected override void OnFrame()
        {
            // The two are equal only when the part is in the wrong state, on while dead or off
            // while alive, so the flag is written just when it has to change.
            if (part.ActiveSelf == unit.IsDead)
                part.ActiveSelf = !unit.IsDead;
        }
    }
}
