using Emberwing.Platform.Input;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Interface.Devtools;

/// <summary>A camera for inspecting an object, which one finger or the held mouse button swings around it.</summary>
public sealed class RotatingCameraScript : Behaviour
{
    private const float DegreesPerStep = 0.02f;
    private const float MouseAxisPerPixel = 0.1f;

    public required SceneObject target;

    /// <summary>The share of the way to its place on the orbit that it covers per second.</summary>
    public required float rotSpeed;

    public bool canRot = true;
    public float xSpeed = 175;
    public float ySpeed = 75;
    public float distance = 1.5f;

    private float x, y; // heading and pitch, in degrees

    public void Toggle() => canRot = !canRot;

    protected override void OnFirstFrame() => (x, y) = (Self.Euler.Y, Self.Euler.X);

    protected override void OnFrame()
    {
        if (!canRot)
            return;

        InputState input = InputState.Current;
        if (input.Fingers is [{ IsMouse: false, HasEnded: false } touch])
            Swing(touch.Delta);
        if (input.MouseFinger is { HasEnded: false } mouse)
            Swing(mouse.Delta * MouseAxisPerPixel);

        Quaternion rotation = Rotations.FromEuler(y, x, 0);
        Vector3 goal = target.Position - rotation.Forward * distance;
        Self.Place(Vector3.Lerp(Self.Position, goal, Scalar.Saturate(rotSpeed * Time.Delta)), rotation);
    }

    private void Swing(Vector2 step)
    {
        x += step.X * xSpeed * DegreesPerStep;
        y -= step.Y * ySpeed * DegreesPerStep;
    }
}
