namespace Emberwing.Platform.Maths;

/// <summary>A range to draw a number from, written <c>(1, 2)</c>, or just <c>1</c> when there is no choice.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Dice dice) => dice.Between(Min, Max);
}
