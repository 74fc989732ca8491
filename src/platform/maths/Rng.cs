namespace Emberwing.Platform.Maths;

/// <summary>The running app's one source of chance: the same seed and input give the same run.</summary>
public static class Rng
{
    private static Dice Dice => App.Current.Dice;

    /// <summary>Uniform in [0, 1].</summary>
    public static float Value() => Dice.Value();

    /// <summary>Uniform, both ends included.</summary>
    public static float Between(float min, float max) => Dice.Between(min, max);

    /// <summary>A point in the box between two corners.</summary>
    public static Vector3 Between(Vector3 min, Vector3 max) => Dice.Between(min, max);

    /// <summary>Uniform from 0 to <paramref name="count"/> - 1.</summary>
    public static int Index(int count) => Dice.Index(count);

    public static bool Chance(float probability) => Dice.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> choices) => Dice.Pick(choices);

    public static Vector3 OnUnitSphere() => Dice.OnUnitSphere();
}
