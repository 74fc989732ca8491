using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>Turns one call of <see cref="Shot"/> into a pattern of bullets. Once fired, they no longer belong to it.</summary>
public abstract class PyxBaseShot : PyxBehaviour
{
    public Template? _BulletPrefab;
    public int _BulletNum = 10;
    public float _BulletSpeed = 2;
    public float _AccelerationSpeed;
    public float _AccelerationTurn; // degrees per second
    public bool _UsePauseAndResume;
    public float _PauseTime;
    public float _ResumeTime;
    public bool _InitialPooling;
    public bool _UseAutoRelease;
    public float _AutoReleaseTime = 10;
    public SceneObject? _CallbackReceiver;
    public string _CallbackMethod = "";

    private PyxShotCtrl? _ShotCtrl;

    /// <summary>The controller that fired this shot last, or else the nearest one above it.</summary>
    public PyxShotCtrl? ShotCtrl => _ShotCtrl = _ShotCtrl.OrNone() ?? Self.FindInParents<PyxShotCtrl>();

    public bool _Shooting { get; protected set; }

    internal PyxUtil.AXIS Plane => ShotCtrl?._AxisMove ?? PyxUtil.AXIS.X_AND_Y;

    /// <summary>Whether the values that this kind cannot do without are set.</summary>
    protected virtual bool IsSetUp => _BulletNum >= 1 && _BulletSpeed > 0;

    /// <summary>Those values, as the warning names them.</summary>
    protected virtual string RequiredValues => "BulletNum or BulletSpeed";

    public abstract void Shot();

    public void SetShotCtrl(PyxShotCtrl shotCtrl) => _ShotCtrl = shotCtrl;

    public bool IsShooting() => _Shooting;

    public PyxBullet? GetBullet(Vector3 position, Quaternion rotation, bool forceInstantiate = false)
    {
        if (PyxObjectPool.Instance.GetObject(_BulletPrefab, position, rotation, forceInstantiate) is { } bullet)
            return bullet.Find<PyxBullet>() ?? bullet.Add(new PyxBullet());

        Log.Warning("Cannot generate a bullet because BulletPrefab is not set.");
        return null;
    }

    /// <summary>Sends a bullet on a flight, to which this shot adds its acceleration, its pause and its plane.</summary>
    public void ShotBullet(PyxBullet? bullet, Flight flight) => bullet?.Shot(flight with
    {
        AccelSpeed = _AccelerationSpeed,
        AccelTurn = _AccelerationTurn,
        PauseAndResume = _UsePauseAndResume,
        PauseTime = _PauseTime,
        ResumeTime = _ResumeTime,
        AxisMove = Plane,
    });

    public void AutoReleaseBulletObject(SceneObject bullet)
    {
        if (_UseAutoRelease && _AutoReleaseTime >= 0)
            bullet.Get<PyxBullet>().ReleaseAfter(_AutoReleaseTime);
    }

    public void FinishedShot()
    {
        if (_CallbackMethod.Length > 0)
            _CallbackReceiver?.Send(_CallbackMethod);
        _Shooting = false;
    }

    protected override void OnCreated()
    {
        for (int i = 0; _InitialPooling && i < _BulletNum; i++)
        {
            if (GetBullet(Vector3.Zero, Quaternion.Identity, forceInstantiate: true) is { } bullet)
                PyxObjectPool.Instance.ReleaseObject(bullet.Self);
        }
    }

    protected override void OnDisabled() => _Shooting = false;

    /// <summary>Whether the shot can be fired as it is set up; warns if not.</summary>
    protected bool Validate()
    {
        if (!IsSetUp)
            Log.Warning($"Cannot shot because {RequiredValues} is not set.");
        return IsSetUp;
    }

    /// <summary>Fires one bullet from the shot's own pose.</summary>
    /// <returns>False when there was no bullet to be had.</returns>
    protected bool Fire(Flight flight)
    {
        if (GetBullet(Self.Position, Self.Rotation) is not { } bullet)
            return false;

        ShotBullet(bullet, flight);
        AutoReleaseBulletObject(bullet.Self);
        return true;
    }
}
