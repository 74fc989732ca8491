using Emberwing.Game.Ground.Units;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Ground.Bosses;

/// <summary>A boss that scrolls in with the ground and, once past its line and its warning, drives and fights.</summary>
public abstract class TankBoss : LevelBoss
{
    /// <summary>Its first pose, on the tile that carries it.</summary>
    public Vector3 startRot, startPos;

    /// <summary>Over the ground, in units per second.</summary>
    public Vector3 speed;

    /// <summary>The world z below which it sets off.</summary>
    public float startMoveZ;

    public TankTrackController[] tankTrackEffects = [];
    public ParticleEffect[] tankEngineEffects = [];

    private bool startMove;

    protected override void OnFirstFrame()
    {
        Self.LocalEuler = startRot;
        Self.LocalPosition = startPos;
        ShowTracks(false);
    }

    protected override void OnFrame()
    {
        if (!startMove && Self.Position.Z < startMoveZ && !GroundSpawnControler.Instance.WarningTime)
            SetOff();
        if (startMove)
            Self.LocalPosition += speed * Time.Delta;
    }

    private void SetOff()
    {
        startMove = true;
        ShowTracks(true);
        foreach (ParticleEffect exhaust in tankEngineEffects)
            exhaust.Play();
        StartWaveWeapons(0);
    }

    private void ShowTracks(bool show)
    {
        foreach (TankTrackController track in tankTrackEffects)
            track.Enabled = show;
    }
}

/// <summary>The boss of stage 1.</summary>
public sealed class LevelBoss_1 : TankBoss;

/// <summary>The boss of stage 2.</summary>
public sealed class LevelBoss_2 : TankBoss;
