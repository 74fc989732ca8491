/*
 * Takes an ordinary battery, narrows its reach and arc, and adds a ring of petals and a four-state
 * animator. Each state works through the one Pose method, which turns a single number, 0 for shut
 * and 1 for open, into petal angles, head height and barrel length. The trigger controller and the
 * animator are tied only by the names of states, triggers and speeds, so both must take them from
 * the same constants.
 */
using Emberwing.Content.Models.Ground;
using Emberwing.Game.Ground.Turrets.Keplor;
using Emberwing.Game.Ground.Turrets.Keplor.Parts;
using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Animation;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Ground.Rigs;

/// <summary>Rigs the turret that opens when the ship comes near, and closes again once the ship is past it or away.</summary>
internal static class FoldingRig
{
    private const string Folded = nameof(Folded), Deploying = nameof(Deploying);
    private const string Deployed = nameof(Deployed), Folding = nameof(Folding);
    private const string Deploy = nameof(Deploy), Fold = nameof(Fold);
    private const string DeploySpeed = nameof(DeploySpeed), FoldSpeed = nameof(FoldSpeed);

    private const float Seconds = 1, OpenPitch = 118, Range = 27, HalfArc = 100, Patience = 0.6f;

    public static StaticUnitController FoldingTurret(SceneObject root, TurretGun gun)
    {
        StaticUnitController unit = PadRigs.Battery(root, Silo.Model, gun);
        // Battery has already given the turret a longer reach and a full circle to aim in, and the
        // next lines replace both. The arc becomes 80 to 280 degrees, 100 to either side of 180.
        AutoTurret turret = unit.autoTurret!;
        (turret.attackAreaRadius, turret.waitingTimeIfNotVisible) = (Range, Patience);
        (turret.cannonMinHAngle, turret.cannonMaxHAngle) = (180 - HalfArc, 180 + HalfArc);

        SceneObject[] petals = [.. Enumerable.Range(0, Silo.Petals).Select(i => Petal(root, 360f * i / Silo.Petals))];
        unit.unitAnim = root.Add(Animator(opened => Pose(turret, petals, opened)));
        unit.animName = Folded;
        turret.animationController = root.Add(new TriggerAnimationController
        {
            animator = unit.unitAnim,
            idleStateName = Folded,
            deployedStateName = Deployed,
            deployTriggerName = Deploy,
            foldTriggerName = Fold,
            deploySpeedParameterName = DeploySpeed,
            foldSpeedParameterName = FoldSpeed,
            foldSpeed = 1.4f,
        });
        return unit;
    }

    private static SceneObject Petal(SceneObject root, float yaw)
    {
        // The yaw sits on a parent of its own because Pose overwrites all three angles of the
        // petal. This way one shared pitch tips each petal in its own direction.
        SceneObject side = root.AddChild(new SceneObject("Side") { LocalRotation = Rotations.Yaw(yaw) });
        return side.AddPart("Petal", Silo.Petal, Silo.Hinge).Self;
    }

    /// <summary>
    /// Only the two still states have exits. Folding runs the pose backward, so a quarter of the
    /// way through it shows pose(0.75). Each motion ends on the pose of the still state that
    /// follows, so nothing jumps.
    /// </summary>
    private static StateAnimator Animator(Action<float> pose) => new(
        new(Folded, PoseClip.Still(() => pose(0))) { Exits = [(Deploy, Deploying)] },
        new(Deploying, new(Seconds, pose)) { SpeedParameter = DeploySpeed, Next = Deployed },
        new(Deployed, PoseClip.Still(() => pose(1))) { Exits = [(Fold, Folding)] },
        new(Folding, new(Seconds, progress => pose(1 - progress))) { SpeedParameter = FoldSpeed, Next = Folded });

    /// <summary>First the petals open, then the head rises, then the barrels run out.</summary>
    private static void Pose(AutoTurret turret, SceneObject[] petals, float opened)
    {
        foreach (SceneObject petal in petals)
            petal.LocalEuler = new(OpenPitch * Scalar.SmoothStep(0, 0.55f, opened), 0, 0);

        float risen = Scalar.SmoothStep(0.25f, 0.8f, opened);
        turret.Self.LocalPosition = Silo.Model.Seat * float.Lerp(0.36f, 1, risen);
        // The barrels hang from the head, so the two scales multiply: when shut, a barrel has 0.7
        // * 0.3 = 0.21 of its full length.
        turret.bodyController!.Self.LocalScale = new(float.Lerp(0.7f, 1, risen));
        foreach (CannonInfo cannon in turret.cannons)
            cannon.cannonController.Self.LocalScale = new(1, 1, float.Lerp(0.3f, 1, Scalar.SmoothStep(0.65f, 1, opened)));
    }
}
