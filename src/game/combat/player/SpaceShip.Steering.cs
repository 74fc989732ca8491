using Emberwing.Game.Interface.Hud;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Combat.Player;

// The control schemes call one of these three moves every frame.
public sealed partial class SpaceShip
{
    private const float BankPerSpeed = 1.35f;
    private const float MaxBank = 50;

    /// <summary>The frame rate at which <see cref="mFCurrentSpeed"/> is in units per second.</summary>
    private const float ReferenceFrameRate = 60;

    public float moveSpeed;
    public float relativeMoveSpeed;

    /// <summary>The top speed when following a finger.</summary>
    public float mFCurrentSpeed = 30;

    public float accelerationTime = 0.1f; // seconds

    /// <summary>Keeps the ship out from under the finger.</summary>
    public Vector3 playerMoveOffset = new(0, 0, 2);

    private readonly RK4 integrator = new() { b = 5 };
    private Vector3 currentVelocity;

    /// <summary>Direct steering, without smoothing or bank.</summary>
    public void Move(Vector3 dir) => Self.Position = InsidePlayArea(Self.Position + dir with { Y = 0 } * moveSpeed * Time.Delta);

    /// <summary>Moves the interface's marker, and follows it.</summary>
    public void RelativeMove(Vector3 dir)
    {
        SceneObject marker = ZTUserInterface.Instance.fakeFinger;
        marker.Position += dir with { Y = 0 } * relativeMoveSpeed * Time.Delta;
        Follow(marker.Position);
    }

    /// <summary>Follows a finger on the flight plane.</summary>
    public void MoveTo(Vector3 pos) => Follow((pos + playerMoveOffset) with { Y = GameManager.GetSceneHigh() });

    private static Vector3 InsidePlayArea(Vector3 point)
    {
        SHMUPCamera limits = SHMUPCamera.Required;
        Rect area = GameManager.GetSceneBound();
        return new(Math.Clamp(point.X, limits.maxLeft, limits.maxRight), point.Y, Math.Clamp(point.Z, area.YMin, area.YMax));
    }

    private void Follow(Vector3 target)
    {
        integrator.setTarget(currentVelocity.X * BankPerSpeed);
        integrator.Update(Time.Delta);

        float topSpeed = mFCurrentSpeed * ReferenceFrameRate * Time.Delta;
        Self.Place(
            Vectors.SmoothDamp(Self.Position, InsidePlayArea(target), ref currentVelocity, accelerationTime, topSpeed, Time.Delta),
            Rotations.Around(Vector3.UnitZ, Math.Clamp(-integrator.getValue(), -MaxBank, MaxBank)));
    }
}
