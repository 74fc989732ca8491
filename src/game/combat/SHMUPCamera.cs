using Emberwing.Game.Core;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Motion;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat;

/// <summary>Hands the player's ship to the camera follower, and publishes how far play reaches to either side.</summary>
public sealed class SHMUPCamera : SingletonBehaviour<SHMUPCamera>
{
    /// <summary>The screen shape that <see cref="levelWidth"/> is authored for.</summary>
    private const float ReferenceAspect = 0.75f;

    public SceneObject? target;

    /// <summary>Half the width of the strip in which top-centre groups appear.</summary>
    public float levelWidth;

    public required CameraFollower cameraFollower;
    public Camera? bulletCamera;
    public Camera? waterCamera;

    /// <summary>The smallest world x of play.</summary>
    public float maxLeft;

    /// <summary>The largest world x of play.</summary>
    public float maxRight;

    private FollowerBoundaries cameraFollowerBounds => cameraFollower.Boundaries;

    public void Init()
    {
        target = GameControler.GetPlayerShip();
        if (target is not null)
            cameraFollower.AddTarget(target);

        float fieldOfView = Current<Camera>.Required.FieldOfView;
        bulletCamera?.FieldOfView = fieldOfView;
        waterCamera?.FieldOfView = fieldOfView;
    }

    protected override void OnCreated()
    {
        levelWidth *= MathF.Pow(ReferenceAspect / Screen.Aspect, 4);
        (maxLeft, maxRight) = cameraFollowerBounds;
    }
}
