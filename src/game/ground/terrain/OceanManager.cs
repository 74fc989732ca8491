/*
 * Moves the ocean object each frame by velocity times frame time, so that its pace does not depend
 * on the frame rate. InitOcean starts the drift, whose loop has no end of its own.
 */
using Emberwing.Game.Core;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Ground.Terrain;

/// <summary>Lets the ocean's surface drift.</summary>
public sealed class OceanManager : SingletonBehaviour<OceanManager>
{
    public required SceneObject targetOcean;

    public void InitOcean(float speed, Vector3 moveDir) => Start(Drift(moveDir * speed));

    private IEnumerator<Wait> Drift(Vector3 velocity)
    {
        while (true)
        {
            targetOcean.Position += velocity * Time.Delta;
            yield return Wait.NextFrame;
        }
    }
}
