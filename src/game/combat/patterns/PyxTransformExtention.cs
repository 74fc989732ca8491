using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>The changes of pose that a bullet's motion is made of. Angles are world Euler angles.</summary>
public static class PyxTransformExtention
{
    extension(SceneObject t)
    {
        public void SetEulerAnglesY(float y) => t.Euler = t.Euler with { Y = y };

        public void SetEulerAnglesZ(float z) => t.Euler = t.Euler with { Z = z };

        // Yaw is applied last and roll first, so adding to either needs no costly round trip through Euler angles.
        public void AddEulerAnglesY(float y) => t.Rotation = Quaternion.Normalize(Rotations.Yaw(y) * t.Rotation);

        public void AddEulerAnglesZ(float z) => t.Rotation = Quaternion.Normalize(t.Rotation * Rotations.Around(Vector3.UnitZ, z));

        public void ResetPosition(bool worldSpace)
        {
            if (worldSpace)
                t.Position = Vector3.Zero;
            else
                t.LocalPosition = Vector3.Zero;
        }

        public void ResetRotation(bool worldSpace)
        {
            if (worldSpace)
                t.Rotation = Quaternion.Identity;
            else
                t.LocalRotation = Quaternion.Identity;
        }
    }
}
