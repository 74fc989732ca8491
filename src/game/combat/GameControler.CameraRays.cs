using Emberwing.Platform.Maths;

namespace Emberwing.Game.Combat;

// Things at different heights meet where the camera, which looks straight down, sees them meet.
public sealed partial class GameControler
{
    private const float OutwardPushDivisor = 15;

    /// <summary>Where the camera's ray through a target crosses a height, shifted along world z.</summary>
    public static Vector3 GetTargetPosAtHeight(Vector3 cameraPos, Vector3 targetPos, float height, float offsetZ)
    {
        Vector3 seen = Vector3.Lerp(cameraPos, targetPos, GetLengthPercentAtGeight(cameraPos, targetPos, height));
        return new(seen.X, height, seen.Z + offsetZ);
    }

    /// <summary>The same crossing, pushed away from the middle of the world in proportion to a radius.</summary>
    public static Vector3 GetGroundTargetPosAtHeight(Vector3 cameraPos, Vector3 targetPos, float height, float colliderRadius) =>
        GetTargetPosAtHeight(cameraPos, targetPos, height, 0) + targetPos with { Y = 0 } / OutwardPushDivisor * colliderRadius;

    /// <summary>The factor by which a length at the target's height changes when carried along the ray to another height.</summary>
    public static float GetLengthPercentAtGeight(Vector3 cameraPos, Vector3 targetPos, float height) =>
        cameraPos.Y == targetPos.Y ? 1 : MathF.Abs((cameraPos.Y - height) / (cameraPos.Y - targetPos.Y));

    /// <summary>The middle of the flight plane's bottom edge.</summary>
    public static Vector3 GetScreenBottomRealWorldPos()
    {
        Rect area = GameManager.GetSceneBound();
        return new(area.Center.X, GameManager.GetSceneHigh(), area.YMin);
    }
}
