using Emberwing.Platform.Logging;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns.Shots.Aimed;

/// <summary>The target of a lock-on shot, and the aiming at it. A target once found is kept.</summary>
public class LockOn
{
    public bool _SetTargetFromTag = true;
    public string _TargetTagName = "Player";
    public SceneObject? _TargetTransform;

    /// <summary>Points one of the shot's headings at the target. Without a target the heading stays.</summary>
    internal void Aim(PyxBaseShot shot, ref float heading)
    {
        if (_TargetTransform.OrNone() is null && _SetTargetFromTag)
            _TargetTransform = PyxUtil.GetTransformFromTagName(_TargetTagName);
        if (_TargetTransform.OrNone() is { } target)
            heading = PyxUtil.GetAngleFromTwoPosition(shot.Self, target, shot.Plane);
    }

    /// <summary>Aims for a new shot, and warns if there is nothing to aim at.</summary>
    /// <returns>Whether to fire.</returns>
    internal bool Acquire(PyxBaseShot shot, ref float heading)
    {
        Aim(shot, ref heading);
        if (_TargetTransform.OrNone() is not null)
            return true;

        Log.Warning("Cannot shot because TargetTransform is not set.");
        return false;
    }
}
