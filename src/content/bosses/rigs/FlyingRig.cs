using Emberwing.Content.Effects;
using Emberwing.Content.Models.Aircraft;
using Emberwing.Content.Models.Bosses;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Bosses.Rigs;

/// <summary>A straight run across the screen, both ends of which are out of sight.</summary>
internal readonly record struct FlyPast(Vector3 From, Vector3 To, float Seconds);

/// <summary>Rigs a boss that flies past once, turns round out of sight, and comes down from the top to face the player.</summary>
internal static class FlyingRig
{
    /// <summary>Under the flight plane, so that the player's ship and every bullet pass over it.</summary>
    private static readonly Vector3 station = new(0, -3, 8.6f);

    private static readonly Vector3 approach = new(0, -3, 25);

    /// <param name="root">The template's root.</param>
    /// <param name="kind">Makes the stage's kind of boss round the child that sways.</param>
    /// <param name="model">Its look.</param>
    /// <param name="entry">Its first move.</param>
    public static BossRig Build(SceneObject root, Func<SceneObject, FlyingBoss> kind, BossModel model, FlyPast entry)
    {
        // It sways out to x = 2, so it starts as far to the other side.
        FlyingBoss boss = root.Add(kind(root.AddChild("Sway", new(-2, 0, 0))));
        boss.setParentOnGround = false;
        boss.rotationFactor = 130;
        boss.smoothSpeed = 2.5f;
        (boss.step1StartPos, boss.step1EndPos, boss.step1MoveTime) = (entry.From, entry.To, entry.Seconds);
        (boss.step2StartPos, boss.step2EndPos, boss.step2MoveTime) = (approach, station, 2.2f);
        boss.step1StartRot = Rotations.Look(entry.To - entry.From).Euler;
        boss.step2StartRot = new(0, 180, 0);

        var rig = new BossRig(boss, boss.coTransform, model);
        foreach (Nozzle nozzle in model.Nozzles)
            rig.Body.AddFlame(nozzle, length: 7);
        (rig.Demise.sink, rig.Demise.list) = (2.5f, new(12, 18, 20));
        return rig;
    }
}
