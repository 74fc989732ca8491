using Emberwing.Game.Ground.Turrets.Keplor;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Units;

/// <summary>A ground unit whose turret runs only while the unit is alive and can be seen.</summary>
public abstract class ArmedGroundUnit : GroundUnit
{
    public AutoTurret? autoTurret;

    /// <summary>The renderer whose visibility switches the turret.</summary>
    protected abstract Renderer? Lookout { get; }

    public override void Init(SceneObject[] wayPoints)
    {
        base.Init(wayPoints);
        autoTurret?.bodyController?.Enabled = true;
    }

    public virtual void OnDead()
    {
        autoTurret?.bodyController?.Enabled = false;
        autoTurret?.Enabled = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        OnDeadEvent += OnDead;
    }

    protected override void OnFrame()
    {
        if (IsDead || autoTurret is null)
            return;

        bool visible = Lookout is { IsVisible: true };
        if (visible == autoTurret.Enabled)
            return;

        autoTurret.Enabled = visible;
        if (visible)
            autoTurret.SeekNewTargets();
    }
}
