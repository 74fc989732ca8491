/*
 * Drops pickups near a ship and checks what they give, how they move and that they are used up
 * once. Each test has its own StageSandbox; Drop spawns the pickup and starts it with Init, the
 * stage runs, and the ship's health and shield or the run's score and stars are read. Flying makes
 * the star used to compare kinds of movement.
 */
using Emberwing.Game.Combat.Pickups;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Combat.Pickups;

public sealed class PickerTests : IDisposable
{
    private readonly StageSandbox stage = new();

    public void Dispose() => stage.Dispose();

    // The ship has 60 of 100 health and none of 50 shield. Every pickup holds 15, and scores 1 by itself.
    [Theory]
    [InlineData(PickerType.FullHP, 100, 0, 1, 0)]
    [InlineData(PickerType.GainHP, 75, 0, 1, 0)]
    [InlineData(PickerType.FullShield, 60, 50, 1, 0)]
    [InlineData(PickerType.GainShield, 60, 15, 1, 0)]
    [InlineData(PickerType.GainScore, 60, 0, 16, 0)]
    [InlineData(PickerType.Star, 60, 0, 1, 15)]
    public void A_pickup_is_applied_once_and_is_no_kill(PickerType type, float health, float shield, int score, int stars)
    {
        // Brings the health down from 100 to 60, which leaves room for both a partial and a full
        // gain.
        stage.Ship.ApplyDamage(40, false, false);
        stage.Ship.shield = 50;

        // Dropped within reach of the ship, so it is collected in the five frames that follow.
        // Those leave time for a second, faulty gain: 15 more health would show as 90, not 75.
        Drop(Props.Pickup(type, picker => (picker.intValue, picker.scoreGainValue) = (15, 1)),
            StageSandbox.ShipStart + new Vector3(0.9f, 0, 0));
        stage.Frames(5);

        Assert.Equal((health, shield), (stage.Ship.GetCurHealth(), stage.Ship.GetCurShield()));
        // GainScore adds its 15 to the 1 that any pickup scores, hence 16. The kill count stays 0
        // although the pickup disappears.
        Assert.Equal((score, stars, 0), (stage.Run.currentScore, stage.Run.currentStars, stage.Run.killCount));
        Assert.Empty(Props.Live<Picker>());
    }

    [Theory]
    [InlineData(PickerMovementType.MoveToPlayer, 1, false)]
    [InlineData(PickerMovementType.Straight, 0, false)] // misses, and is swept away
    [InlineData(PickerMovementType.None, 0, true)]
    public void Only_a_homing_pickup_finds_the_ship(PickerMovementType movement, int stars, bool remains)
    {
        Picker star = Drop(Flying(movement), new(6, 0, 5));

        // At speed 5 nine seconds allow 45 units of flight, enough for the straight one to leave
        // the play area and be swept up.
        stage.Seconds(9);

        Assert.Equal((stars, remains), (stage.Run.currentStars, star.Self.IsActive));
    }

    [Fact]
    public void A_pickup_that_starts_itself_flies_no_faster_for_being_dropped_too()
    {
        Picker star = Drop(new("Eager", root =>
        {
            // This component starts the pickup by itself, and Drop then calls Init as well. Should
            // both starts move it, it would cover 10 units in the second instead of 5.
            root.Add(new ZTPickerSelfInit());
            return root.Add(new Picker
            {
                movementType = PickerMovementType.Straight,
                spread = 0,
                straightDir = -Vector3.UnitZ,
                moveSpeed = 5,
            });
        }), Vector3.Zero);

        stage.Seconds(1);

        Assert.Equal(-5, star.Self.Position.Z, 0.2f);
    }

    /// <summary>
    /// The straight direction is set for all three kinds of movement, so a difference in outcome
    /// comes from the kind alone.
    /// </summary>
    private static Template<Picker> Flying(PickerMovementType movement) => Props.Pickup(PickerType.Star, picker =>
        (picker.intValue, picker.movementType, picker.moveSpeed, picker.rotSpeed, picker.straightDir) =
            (1, movement, 5, 5, -Vector3.UnitZ));

    /// <summary>
    /// Init must follow the spawn, as it is the call that starts the pickup in the tests whose
    /// template does not start itself.
    /// </summary>
    private static Picker Drop(Template<Picker> pickup, Vector3 position)
    {
        Picker picker = Recycler.SpawnOutside(pickup, position, Quaternion.Identity).Get<Picker>();
        picker.Init();
        return picker;
    }
}
