/*
 * Puts five boosts on each wing gun, clears them together and checks that the gun's pace matches
 * its prototype again.
 */
using Emberwing.Content.Pickups;
using Emberwing.Content.Player;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Content.Player;

public sealed class WingGunTests
{
    [Fact]
    public void Every_wing_gun_takes_all_five_boosts_at_once_and_is_itself_again_afterwards()
    {
        Template<Picker>[] boosts = [Loot.Cooldown, Loot.ExtraShot, Loot.BurstRate, Loot.Damage, Loot.ShotSpeed];
        foreach (Template<Weapon> model in new[] { WingGuns.Cannons, WingGuns.Seekers, WingGuns.Rockets, WingGuns.Lances })
        {
            using var stage = new StageSandbox();
            Weapon gun = model.Instantiate().Get<Weapon>();

            Array.ForEach(boosts, boost => gun.InstallPlugin(boost.Prototype.weaponPlugin!));
            gun.ClearPlugin();

            // The log is checked as well, since a boost that was turned down with a message would
            // leave the pace untouched and pass unnoticed.
            Assert.Empty(stage.Log.Infos);
            Near.Equal(Pace(model.Prototype), Pace(gun));
        }

        // Packing the three figures into a vector allows one comparison with a tolerance.
        static Vector3 Pace(Weapon gun) => new(gun.cooldown, gun.perShootDelay, gun.numPerShoot);
    }
}
