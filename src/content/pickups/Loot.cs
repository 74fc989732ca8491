/*
 * Declares each pickup as a template whose lambda furnishes a new root object with a glow, a
 * spinning model and a Picker holding its effect. StarWorth makes the homing stars; the rest go
 * through Prize, with Boost and Swap filling in its arguments for timed weapon boosts and wing gun
 * changes. Show builds the turning model for both. Meshes are fetched inside the lambdas, so
 * loading this class builds none of them.
 */
using Emberwing.Content.Effects;
using Emberwing.Content.Models.Items;
using Emberwing.Content.Player;
using Emberwing.Content.Sound;
using Emberwing.Game.Combat.Pickups;
using Emberwing.Game.Combat.Weapons;
using Emberwing.Platform.Audio;
using Emberwing.Platform.Graphics;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Pickups;

/// <summary>
/// The pickups. Stars fly to the ship by themselves; everything else drifts down the screen and has to be fetched.
/// </summary>
public static class Loot
{
    /// <summary>
    /// Goes into timeUp of each boost.
    /// </summary>
    private const float BoostSeconds = 20;

    /// <summary>
    /// Drops.Stars counts on the worths 1, 5 and 25: a worth of 100 becomes 2 great, 9 big and 5
    /// small stars, or 50 + 45 + 5. Changing a worth here without changing that sum would alter
    /// what enemies pay out. The dearer the star, the larger and slower it is.
    /// </summary>
    public static readonly Template<Picker> Star = StarWorth(1, size: 0.7f, speed: 13);
    public static readonly Template<Picker> BigStar = StarWorth(5, size: 1.1f, speed: 11.5f);
    public static readonly Template<Picker> GreatStar = StarWorth(25, size: 1.7f, speed: 10);

    /// <summary>Rationed by the distance flown, so that any number of drop tables may list it.</summary>
    public static readonly Template<Picker> Repair =
        Prize(nameof(Repair), () => Items.Repair, Hues.Mint, Sparkles.Heal, Sounds.Heal,
            () => new() { type = PickerType.GainHP, intValue = 35 });

    public static readonly Template<Picker> FullRepair =
        Prize(nameof(FullRepair), () => Items.FullRepair, Hues.Mint, Sparkles.Heal, Sounds.Heal,
            () => new() { type = PickerType.FullHP });

    public static readonly Template<Picker> ShieldCell =
        Prize(nameof(ShieldCell), () => Items.ShieldCell, Hues.Ice, Sparkles.PowerUp, Sounds.ShieldUp,
            () => new() { type = PickerType.GainShield, intValue = 25 });

    /// <summary>
    /// These 2500 are the pickup's effect and stand apart from the scoreGainValue of 100 that Prize
    /// sets on each prize.
    /// </summary>
    public static readonly Template<Picker> Medal =
        Prize(nameof(Medal), () => Items.Medal, Hues.Gold, Sparkles.Medal, Sounds.Medal,
            () => new() { type = PickerType.GainScore, intValue = 2500 });

    public static readonly Template<Picker> Damage = Boost(() => Items.Damage, Hues.Violet, WeaponPluginType.Damage, 1);
    public static readonly Template<Picker> Cooldown = Boost(() => Items.Cooldown, Hues.Ice, WeaponPluginType.Cooldown, 0.3f);
    public static readonly Template<Picker> BurstRate = Boost(() => Items.BurstRate, Hues.Gold, WeaponPluginType.PerShootDelay, 0.05f);
    public static readonly Template<Picker> ShotSpeed = Boost(() => Items.ShotSpeed, Hues.Mint, WeaponPluginType.BulletSpeed, 12);
    public static readonly Template<Picker> ExtraShot = Boost(() => Items.ExtraShot, Hues.Ice, WeaponPluginType.NumPerShoot, 2);

    /// <summary>
    /// Swap reads the weapon's name at once, so the WingGuns templates must exist by the time this
    /// class is initialized.
    /// </summary>
    public static readonly Template<Picker> Seekers = Swap(WingGuns.Seekers, Hues.Mint);
    public static readonly Template<Picker> Rockets = Swap(WingGuns.Rockets, Hues.Violet);
    public static readonly Template<Picker> Lances = Swap(WingGuns.Lances, Hues.Ice);

    /// <summary>
    /// Score and turning are derived, not passed in: a star worth 5 has a scoreGainValue of 50, and
    /// one at speed 13 gets a rotSpeed of 5.85. Keeping the ratio of 0.45 lets a faster star turn
    /// faster as well.
    /// </summary>
    private static Template<Picker> StarWorth(int stars, float size, float speed) => new($"Star{stars}", root =>
    {
        SceneObject model = Show(root, Items.Star, size, spin: 260);
        root.AddPickupGlow(Hues.Gold.Faded(0.5f), size * 1.6f);
        return root.Add(new Picker
        {
            type = PickerType.Star,
            intValue = stars,
            scoreGainValue = 10 * stars,
            movementType = PickerMovementType.MoveToPlayer,
            moveSpeed = speed,

            // It bursts out away from the ship and swings round, tightly enough never to settle into an orbit.
            minCVAngle = -130,
            maxCVAngle = 130,
            rotSpeed = speed * 0.45f,
            radis = 1.2f,
            mainRender = model,
            prefabFxOnCollected = Sparkles.Star,
            deadSound = Sounds.Star,
        });
    });

    /// <summary>
    /// The amount is stored both ways: 2 becomes 2 and 2.0, but 0.3 becomes 0 and 0.3, so a
    /// fraction survives only in floValue. The template is named after the plugin type, not the
    /// field, so BurstRate's is PerShootDelayBoost.
    /// </summary>
    private static Template<Picker> Boost(Func<Mesh> badge, Color hue, WeaponPluginType number, float amount) =>
        Prize($"{number}Boost", badge, hue, Sparkles.PowerUp, Sounds.PowerUp, () => new()
        {
            type = PickerType.InstallWeaponPlugin,
            upWCT = WeaponCarrierType.Side,
            weaponPlugin = new() { pluginOverride = number, timeUp = BoostSeconds, intValue = (int)amount, floValue = amount },
        });

    /// <summary>
    /// Sets no duration, unlike Boost.
    /// </summary>
    private static Template<Picker> Swap(Template<Weapon> weapon, Color hue) =>
        Prize($"{weapon.Name}Swap", () => Items.WeaponSwap, hue, Sparkles.PowerUp, Sounds.PowerUp,
            () => new() { type = PickerType.ChangeWeapon, upWCT = WeaponCarrierType.Side, newWeapon = weapon });

    /// <summary>
    /// Mesh and contents come as functions because they run once for each pickup built. The Picker
    /// must be a new one every time, as it is attached to that root and then written to.
    /// </summary>
    private static Template<Picker> Prize(
        string name, Func<Mesh> mesh, Color hue, Template sparkle, SoundClip sound, Func<Picker> contents) =>
        new(name, root =>
        {
            root.AddPickupGlow(hue, size: 3.2f, precious: true);
            // Contents supplies the effect alone. The movement, spread, radius, sparkle, sound and
            // score are assigned afterwards and would overwrite the same fields set there.
            Picker picker = root.Add(contents());
            picker.mainRender = Show(root, mesh(), size: 1.35f, spin: 0);
            (picker.movementType, picker.straightDir, picker.moveSpeed) = (PickerMovementType.Straight, -Vector3.UnitZ, 3.5f);
            (picker.spread, picker.lerpSpeed, picker.radis) = (5, 4, 1.3f);
            (picker.prefabFxOnCollected, picker.deadSound, picker.scoreGainValue) = (sparkle, sound, 100);
            return picker;
        });

    /// <summary>The model rolls on its rim like a settling coin, which catches the light and keeps its face in view.</summary>
    private static SceneObject Show(SceneObject root, Mesh mesh, float size, float spin)
    {
        const float RollSpeed = 200;

        SceneObject rim = root.AddChild("Rim");
        rim.AddSpin(RollSpeed);
        SceneObject model = rim.AddChild(new SceneObject("Model") { LocalEuler = new(24, 0, 0), LocalScale = new(size) });
        // The rim's turn is taken back here, so the model's net spin is about what the caller
        // asked for. A prize with spin 0 gets 200 - 200: its tilt travels round while its face
        // holds its heading. A star with 260 gets 200 + 60.
        model.AddSpin(spin - RollSpeed);
        model.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
        return model;
    }
}
