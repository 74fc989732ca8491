namespace Emberwing.Game.Combat.Patterns;

/// <summary>One entry of a <see cref="PyxShotCtrl"/>'s list: units that start together, and the wait that follows.</summary>
public sealed class ShotInfo
{
    public UnitShotInfo[] shootUnits = [];
    public float _AfterDelay; // seconds of bullet clock
}
