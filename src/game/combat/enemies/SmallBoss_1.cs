using Emberwing.Game.Combat.Patterns;
using Emberwing.Game.Combat.Patterns.Shots;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Enemies;

/// <summary>A small boss's weapon: once the boss may attack, it sweeps a spiral across its target a set number of times.</summary>
public sealed class SmallBoss_1 : Behaviour
{
    public string targetTag = "Player";
    public SmallBoss? smallBoss;

    /// <summary>Holds the spiral as the first unit of an entry. It is never played as a list.</summary>
    public required PyxShotCtrl bulletShootCtrl;

    /// <summary>Sweeps per entry; only the first entry is fired.</summary>
    public required int[] bulletShootCtrlsNum;

    public ParticleEffect[] gunMuzzle = [];

    private SceneObject? target;

    public void ShootSpiralBulletHellToTarget(int index)
    {
        PyxSpiralShot spiral = bulletShootCtrl._ShotList[index].shootUnits[0]._ShotObj.Self.FindInChildren<PyxSpiralShot>()
            ?? throw new InvalidOperationException($"{Self.Name} has no spiral in entry {index}.");
        spiral.CenterSweep(Self, target);
        spiral.Shot();
        PlayShootParticle(index);
    }

    public void PlayShootParticle(int index) => gunMuzzle.ElementAtOrDefault(index)?.Play();

    protected override void OnEnabled() => Start(Attack(smallBoss ??= Self.Get<SmallBoss>()));

    private IEnumerator<Wait> Attack(SmallBoss boss)
    {
        // A reused boss may be enabled after its weapon, and until then still says that it can attack.
        do
            yield return Wait.NextFrame;
        while (!boss.CanAttack);

        target = Scene.FindTagged(targetTag);
        for (int sweeps = bulletShootCtrlsNum[0]; sweeps > 0; sweeps--)
        {
            ShootSpiralBulletHellToTarget(0);
            yield return Wait.Seconds(bulletShootCtrl._ShotList[0]._AfterDelay);
        }
    }
}
