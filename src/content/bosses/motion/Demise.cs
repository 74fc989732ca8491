using Emberwing.Content.Effects;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Content.Bosses.Motion;

/// <summary>
/// What becomes of a boss's body while its final explosions go off: it shudders and keels over, small blasts run along it,
/// and with the last great one it is gone.
/// </summary>
internal sealed class Demise(LevelBoss boss) : Behaviour
{
    private const float Shudder = 0.09f;
    private const float SecondsBetweenBlasts = 0.22f;

    /// <summary>How far the body has sunk, and by what Euler angles it has keeled over, at the end.</summary>
    public float sink;

    public Vector3 list;

    /// <summary>What it leaves on the ground.</summary>
    public Template? hulk;

    private float Seconds => (boss.deadEffectPos.Length - 1) * LevelBoss.SecondsBetweenExplosions;

    protected override void OnFirstFrame() => Start(Await());

    private IEnumerator<Wait> Await()
    {
        foreach (BossWeapon weapon in boss.waveAttackWeapons[^1].bossWeapons)
        {
            while (!weapon.IsDead)
                yield return Wait.NextFrame;
        }

        Start(Crackle());
        for (float age = 0; age < Seconds; age += Time.Delta)
        {
            float gone = age * age / (Seconds * Seconds);
            Self.LocalPosition = new Vector3(MathF.Sin(age * 53), 0, MathF.Sin(age * 41)) * Shudder - Vector3.UnitY * (sink * gone);
            Self.LocalEuler = list * gone;
            yield return Wait.NextFrame;
        }

        BurstApart();
    }

    private IEnumerator<Wait> Crackle()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenBlasts);
            Explode(Explosions.Medium, Rng.Pick(Rng.Pick(boss.waveAttackWeapons).bossWeapons).Self.LocalPosition + Vector3.UnitY);
        }
    }

    /// <remarks>
    /// The last great blast is the boss's own last death blow. Those at the other points are lesser ones: four of the great
    /// ones at once would cover the screen many times over, and cost more frames than the moment is worth.
    /// </remarks>
    private void BurstApart()
    {
        foreach (SceneObject point in boss.deadEffectPos[..^1])
            Explode(Explosions.Large, point.LocalPosition);
        hulk?.Instantiate(Self.Position, Self.Rotation, boss.UnitZTGGround?.Self);
        Self.ActiveSelf = false;
    }

    private void Explode(Template explosion, Vector3 at) =>
        Recycler.SpawnOutside(explosion, Self.ToWorldPoint(at), Quaternion.Identity);
}
