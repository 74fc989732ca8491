using Emberwing.Game.Combat;
using Emberwing.Platform.Routines;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;

namespace Emberwing.Game.Ground.Terrain;

/// <summary>The parent of every live tile and water plane. It scrolls them as one, and tells the stage how far.</summary>
public sealed class ZTGGroundRoot : Behaviour
{
    public void Init(float speed, Vector3 moveDir) => Start(Move(moveDir * speed));

    private IEnumerator<Wait> Move(Vector3 velocity)
    {
        while (true)
        {
            Vector3 step = velocity * Time.Delta;
            Self.Position += step;
            Current<Stage>.Value?.UpdateMoveDistance(step.Z);
            yield return Wait.NextFrame;
        }
    }
}
