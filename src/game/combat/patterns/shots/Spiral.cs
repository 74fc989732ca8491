namespace Emberwing.Game.Combat.Patterns.Shots;

/// <summary>What the spirals with several arms share.</summary>
internal static class Spiral
{
    /// <summary>The degrees from the first arm to the one whose turn it is, when the arms take turns.</summary>
    public static float ArmAngle(int turn, int arms) => 360f / arms * (turn % arms);
}
