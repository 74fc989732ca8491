/*
 * Spaces _BulletNum headings evenly round the circle and fires those LeavesOut lets through,
 * stopping early once Fire returns false.
 */
namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>A ring of bullets, all fired within the call.</summary>
public class PyxCircleShot : PyxBaseShot
{
    public override void Shot()
    {
        if (!Validate())
            return;

        for (int i = 0; i < _BulletNum; i++)
        {
            // Eight bullets give 0, 45, 90 and so on to 315.
            float angle = 360f / _BulletNum * i;
            if (!LeavesOut(angle) && !Fire(new(_BulletSpeed, angle)))
                break;
        }

        FinishedShot();
    }

    protected virtual bool LeavesOut(float angle) => false;
}
