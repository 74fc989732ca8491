using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Combat;

/// <summary>The steps that ships, rockets and pickups all fly by, one frame at a time.</summary>
public static class Flying
{
    extension(SceneObject flyer)
    {
        public void FlyForward(float speed) => flyer.Position += flyer.Forward * speed * Time.Delta;

        public void FlyDownScreen(float speed) => flyer.Position -= Vector3.UnitZ * speed * Time.Delta;

        /// <summary>Turns to face a point; the rate is the fraction of the remaining turn made per second.</summary>
        public void TurnToward(Vector3 point, float rate) =>
            flyer.Rotation = Rotations.Slerp(flyer.Rotation, Rotations.Look(point - flyer.Position), rate * Time.Delta);

        public void KeepToFlightPlane() => flyer.Position = flyer.Position with { Y = GameManager.GetSceneHigh() };
    }
}
