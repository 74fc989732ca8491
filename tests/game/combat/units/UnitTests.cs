/*
 * Checks what ships do as units: damage and shields, payment and drops on death, the hit flash,
 * the ration on repairs and banking into movement. Enemies come from Props.Enemy, whose adjust
 * callback sets the fields under test before Launch puts the ship on the stage. Dead ships go back
 * to a pool, so a later Launch can return the same object, and state left on it would carry over.
 * Chance is tested with many rounds.
 */
using Emberwing.Game.Combat.Enemies;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Combat.Units;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Timing;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Combat.Units;

public sealed class UnitTests : IDisposable
{
    private readonly StageSandbox stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Shield and health both start at 10: a hit of 19 uses up the shield and leaves 9 for the
    /// health, so 1 remains. With ignoreShield the 4 goes straight to the health.
    /// </summary>
    [Theory]
    [InlineData(4, false, 6, 10)]  // the shield takes it all
    [InlineData(10, false, 0, 10)] // breaks the shield exactly
    [InlineData(19, false, 0, 1)]  // the rest reaches the hull
    [InlineData(20, false, 0, 0)]
    [InlineData(4, true, 10, 6)]
    public void Damage_drains_the_shield_first(float hit, bool ignoreShield, float shieldLeft, float healthLeft)
    {
        Unit unit = Props.Enemy(adjust: ship => (ship.shield, ship.shieldObject) = (10, ship.Self.AddChild("Shield"))).Launch();

        unit.ApplyDamage(hit, ignoreShield, score: true);

        Assert.Equal((shieldLeft, healthLeft), (unit.GetCurShield(), unit.GetCurHealth()));
        Assert.Equal((shieldLeft > 0, healthLeft > 0), (unit.shieldObject!.ActiveSelf, unit.Self.IsActive));
    }

    [Fact]
    public void A_shield_grows_back_in_steps_after_a_pause()
    {
        Unit unit = Props.Enemy(adjust: ship =>
        {
            (ship.shield, ship.autoGainShield, ship.perGainShieldValue) = (10, true, 4);
            (ship.gainShieldStartDelay, ship.gainShieldDelay) = (2, 0.5f);
        }).Launch();
        stage.Frames();
        unit.ApplyDamage(10, false, true);

        // Steps of 4 come every 0.5 s, the first after 2 + 0.5 s. From 4 it takes two more, to 8
        // and then to 10, since the last step is cut off at the full shield.
        Assert.Equal(2.5f, stage.Until(() => unit.GetCurShield() == 4), 0.05f); // the step's wait runs out first
        Assert.Equal(1, stage.Until(() => unit.GetCurShield() == 10), 0.05f);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void A_death_pays_once_and_only_if_it_counts(bool counts, bool sweptAwayFirst, int payments)
    {
        Unit unit = Props.Enemy(adjust: ship => ship.pickersOnDead = [new(Props.Pickup(PickerType.Star), 2, 2)]).Launch();
        if (sweptAwayFirst)
            unit.CLEAROBJECT();

        // The second blow lands on a ship already dead and must add nothing.
        unit.ApplyDamage(99, false, counts);
        unit.ApplyDamage(99, false, counts);

        Assert.Equal(
            (payments, 100 * payments, 2 * payments), (stage.Run.killCount, stage.Run.currentScore, Props.Live<Picker>().Length));
    }

    [Fact]
    public void A_flash_is_not_extended_and_does_not_follow_a_ship_into_its_next_life()
    {
        var flash = new Material { Wash = Color.White };
        Template<SpaceShipAI> enemy =
            Props.Enemy(adjust: ship => (ship.getHitMat, ship.bodyRender) = (flash, ship.Self.Get<MeshRenderer>()));
        Unit unit = enemy.Launch();
        unit.ApplyDamage(1, false, true);
        stage.Frames(3);
        unit.ApplyDamage(1, false, true);

        // The first hit was 3 frames, or 0.05 s, ago. Another 0.05 s makes a flash of 0.1 s; if
        // the second hit extended it, 0.1 s would be left here.
        Assert.Equal(0.05f, stage.Until(() => unit.bodyRender!.Material != flash), 0.01f);

        unit.ApplyDamage(1, false, true);
        Assert.Same(flash, unit.bodyRender!.Material);
        unit.ApplyDamage(99, false, true);
        // The pool hands back the same ship, killed in mid-flash, so its material must have been
        // put back.
        Assert.Same(unit, enemy.Launch());
        Assert.Same(Material.Lit, unit.bodyRender.Material);
    }

    [Theory]
    [InlineData(99, 0, 0)]
    [InlineData(100, 25, 75)] // one in twenty
    [InlineData(150, 25, 75)]
    [InlineData(151, 1000, 1000)]
    public void Repairs_are_rationed_by_distance(float distance, int fewest, int most)
    {
        stage.Stage.CurrentMoveDistance = distance;
        int passes = 0;
        for (int i = 0; i < 1000; i++)
        {
            // A pass closes the gate at this distance, so without the reset the rounds after it
            // would be refused. One in twenty of 1000 rounds is 50 on average, and 25 to 75 is
            // more than three standard deviations either way.
            stage.Stage.LastDistanceSpawnBonusHP = 0;
            if (!BonusHealthGate.TryPass())
                continue;

            passes++;
            Assert.False(BonusHealthGate.TryPass());
        }

        Assert.InRange(passes, fewest, most);
    }

    /// <summary>
    /// Both ends of the range can come up, and a maximum below the minimum gives the maximum: 2 to
    /// 1 drops 1. The one repair that gets through at distance 200 closes the gate for the other
    /// rounds.
    /// </summary>
    [Theory]
    [InlineData(PickerType.Star, 0, 2, true, new[] { 0, 1, 2 })]
    [InlineData(PickerType.Star, 2, 1, true, new[] { 1 })]
    [InlineData(PickerType.GainHP, 1, 1, true, new[] { 0, 1 })] // the first passes the gate
    [InlineData(PickerType.GainHP, 1, 1, false, new[] { 0 })]
    public void A_drop_row_gives_every_count_in_its_range(PickerType type, int min, int max, bool allowHealth, int[] counts)
    {
        stage.Stage.CurrentMoveDistance = 200;
        PickerSpawnInfo[] table = [new(Props.Pickup(type), min, max)];
        SortedSet<int> seen = [];
        for (int i = 0; i < 40; i++)
        {
            DropTable.Drop(table, Vector3.Zero, allowHealth);
            seen.Add(Props.Live<Picker>().Length);
            Recycler.DespawnAll();
        }

        Assert.Equal(counts, seen);
    }

    [Theory]
    [InlineData(-1, 45, 50)]
    [InlineData(1, 300, 305)]
    public void A_body_banks_into_its_movement_up_to_a_limit(float step, float lowest, float highest)
    {
        var body = new SceneObject("Body") { LocalEuler = new(0, 0, -step) };
        var banking = new Banking(body);
        for (int i = 0; i < 300; i++)
        {
            body.LocalPosition += Vector3.UnitX * step;
            banking.Step(rotationFactor: 80, fraction: 0.01f);
        }

        // Z reads from 0 to 360, so 300 to 305 is a bank of -60 to -55 degrees, to the other side.
        Assert.InRange(body.LocalEuler.Z, lowest, highest);

        // With time stopped a step must leave the rotation alone, even with a fraction of 1.
        Time.Scale = 0;
        stage.Frames();
        Quaternion banked = body.LocalRotation;
        banking.Step(rotationFactor: 80, fraction: 1);
        Assert.Equal(banked, body.LocalRotation);
    }
}
