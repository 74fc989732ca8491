using Emberwing.Game.Combat.Units;
using Emberwing.Platform.Logging;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Combat.Enemies;

/// <summary>Takes a small boss over at the end of its path: it sinks to height 0, holds there for a time, and runs out.</summary>
public sealed class SmallBoss : Behaviour
{
    private const float SwayReach = 3;

    /// <summary>Seconds from the end of the path until it runs out.</summary>
    public float smallBossTime;

    /// <summary>Its speed when it runs out; it sinks at half of that.</summary>
    public float runOutSpeed = 5;

    /// <summary>Degrees of bank per unit that the body moves sideways in a frame.</summary>
    public float rotationFactor;

    /// <summary>The fraction of the way to that bank taken each frame.</summary>
    public float smoothSpeed;

    /// <summary>The body, a child that sways and banks.</summary>
    public required SceneObject coTransform;

    private Banking banking = null!;
    private bool bossRunOut;
    private bool startGoDown;

    public bool CanAttack { get; private set; }

    private SpaceShipAI spaceShipAI => Self.Get<SpaceShipAI>();

    public void InitBoss()
    {
        Log.Info("Init small boss");
        Start(HoldAndRunOut());
    }

    protected override void OnEnabled()
    {
        (bossRunOut, CanAttack) = (false, false);
        spaceShipAI.splineController.Enabled = true;
    }

    protected override void OnFirstFrame()
    {
        banking = new(coTransform);
        banking.Sway(SwayReach);
    }

    protected override void OnFrame()
    {
        if (bossRunOut)
            Self.FlyForward(runOutSpeed);
        if (startGoDown && Self.Position.Y > 0)
            Sink();
        banking.Step(rotationFactor, smoothSpeed);
    }

    private void Sink()
    {
        Self.Position -= Self.Up * runOutSpeed / 2 * Time.Delta;
        if (Self.Position.Y <= 0)
            (startGoDown, CanAttack) = (false, true);
    }

    private IEnumerator<Wait> HoldAndRunOut()
    {
        startGoDown = true;
        spaceShipAI.splineController.Enabled = false;
        yield return Wait.Seconds(smallBossTime);
        bossRunOut = true;
    }
}
