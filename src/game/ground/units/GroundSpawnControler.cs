using Emberwing.Game.Combat;
using Emberwing.Game.Core.Pooling;
using Emberwing.Game.Core.Sound;
using Emberwing.Game.Ground.Bosses;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Ground.Units;

/// <summary>Hands out a stage's ground units, holds their start line, and brings in the boss behind its warning.</summary>
public sealed class GroundSpawnControler : Behaviour
{
    private const float WarningSeconds = 5;

    /// <summary>Templates whose root carries a <see cref="GroundUnit"/>, by <see cref="GroundPathData.groundUnitID"/>.</summary>
    public Template[] allGroundUnits = [];

    /// <summary>A template whose root carries a <see cref="LevelBoss"/>.</summary>
    public Template? bossPrefab;

    /// <summary>The start line: things that move set off when the scroll brings them near its z.</summary>
    public SceneObject? startMovingPoint;

    public static GroundSpawnControler Instance => Current<GroundSpawnControler>.Required;

    /// <summary>From the boss's spawn to the end of the run.</summary>
    public bool OnBossTime { get; set; }

    /// <summary>From the boss's spawn to the end of its warning.</summary>
    public bool WarningTime { get; set; }

    public SceneObject? BossObject { get; set; }

    public GroundUnit SpawnGroundUnitByID(int id) => ZTObjectPoolManager.Spawn(allGroundUnits[id]).Get<GroundUnit>();

    public bool IsNearStartLine(SceneObject subject, float distance) =>
        startMovingPoint is not null && MathF.Abs(subject.Position.Z - startMovingPoint.Position.Z) < distance;

    /// <returns>The boss, or none when it has been spawned before.</returns>
    public LevelBoss? SpawnBoss(Vector3 position)
    {
        if (OnBossTime)
            return null;

        WarningTime = true;
        if (GameManager.Instance.CurrentGameState != GameState.GameOver)
            Tween.Delay(Current<Stage>.Required.bossWaitingTime, BeginWarning).Unscaled();

        OnBossTime = true;
        BossObject = bossPrefab?.Instantiate(position, Quaternion.Identity);
        return BossObject?.Get<LevelBoss>();
    }

    protected override void OnCreated() => Current<GroundSpawnControler>.Value = this;

    protected override void OnFirstFrame()
    {
        foreach (Template unit in allGroundUnits)
            ZTObjectPoolManager.New(unit, 1);
    }

    private void BeginWarning()
    {
        ZTUserInterface.Instance.quickPopupUIManager.ShowWarningPopup(true);
        ZTAudioManager.audioManager.PlayMusic(MusicState.WarningTime);
        Tween.Delay(WarningSeconds, EndWarning).Unscaled();
    }

    private void EndWarning()
    {
        ZTUserInterface.Instance.quickPopupUIManager.ShowWarningPopup(false);
        ZTAudioManager.audioManager.StopMusic(MusicState.WarningTime);
        ZTAudioManager.audioManager.PlayMusic(MusicState.BossTime);
        WarningTime = false;
    }
}
