using Emberwing.Content.Bosses.Motion;
using Emberwing.Content.Effects;
using Emberwing.Content.Ground.Rigs;
using Emberwing.Content.Models.Bosses;
using Emberwing.Content.Sound;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Bosses.Rigs;

/// <summary>A boss under construction: the body that every boss has, on which its weapons are then mounted.</summary>
internal sealed class BossRig
{
    /// <summary>Right, left, ahead, and last the heart, as shares of the hull's half size.</summary>
    private static readonly Vector3[] deathBlows = [new(0.55f, 0, 0.1f), new(-0.55f, 0, -0.25f), new(0, 0, 0.5f), new(0, 0, -0.1f)];

    /// <param name="boss">Already on the template's root.</param>
    /// <param name="carrier">What the body hangs from.</param>
    /// <param name="model">Its look.</param>
    public BossRig(LevelBoss boss, SceneObject carrier, BossModel model)
    {
        (Boss, Model) = (boss, model);
        Body = carrier.AddChild("Body");
        Body.Add(new MeshRenderer { Mesh = model.Hull });
        foreach (Rotor rotor in model.Rotors)
            Body.AddPart("Rotor", rotor.Mesh, rotor.Position).Self.AddSpin(rotor.Speed);

        Vector3 size = model.Hull.Bounds.Max;
        boss.rootEffect = Body;
        boss.deadEffect = Explosions.Boss;
        boss.deadSound = Sounds.ExplosionBoss;
        boss.deadEffectPos = [.. deathBlows.Select(share => Body.AddChild("DeathBlow", (share * size) with { Y = size.Y }))];
        Demise = Body.Add(new Demise(boss));
    }

    public LevelBoss Boss { get; }

    public BossModel Model { get; }

    public SceneObject Body { get; }

    public Demise Demise { get; }

    /// <summary>Finishes the boss with its waves of weapons, in the order in which they are fought.</summary>
    public LevelBoss Fights(params BossWeapon[][] waves)
    {
        Boss.waveAttackWeapons = [.. waves.Select(wave => new WaveWeapons(wave))];
        return Boss;
    }
}
