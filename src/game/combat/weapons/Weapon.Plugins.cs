/*
 * Applies plugins to the weapon's numbers and counts down their time. InstallPlugin stores a copy
 * in curPlugins only if TryChange accepts the change. UpdatePluginsTimeUp, which WeaponEnable
 * starts, ages those copies and uninstalls the expired ones through TryChange with a negative
 * sign. Changes of cooldown, delay and shot count pass through methods that refuse a result
 * outside the limits and leave the number as it was.
 */
using Emberwing.Platform.Logging;
using Emberwing.Platform.Routines;

namespace Emberwing.Game.Combat.Weapons;

// Plugins change a weapon's numbers for a while, within limits that keep a whole burst inside the cooldown.
public sealed partial class Weapon
{
    private const float ShortestPause = 0.1f;
    private const float ExpiryStep = 0.1f;

    private readonly List<WeaponPlugin> curPlugins = [];

    /// <summary>Installs a copy, so that every weapon times its own.</summary>
    public void InstallPlugin(WeaponPlugin plugin)
    {
        if (TryApply(plugin))
            curPlugins.Add(plugin with { });
    }

    public void UninstallPlugin(WeaponPlugin plugin)
    {
        // Records compare by value, so this removes the first entry whose fields all match,
        // including timeUp, which the countdown lowers.
        if (curPlugins.Remove(plugin))
            TryChange(plugin, sign: -1);
    }

    public void ClearPlugin()
    {
        while (curPlugins.Count > 0)
            UninstallPlugin(curPlugins[0]);
    }

    public bool AddSubNumPerShoot(int value)
    {
        int result = numPerShoot + value;
        // With a cooldown of 2 s and a delay of 0.5 s the limit is 4 shots, so a fifth is refused.
        bool accepted = result > 0 && result <= MathF.Floor(cooldown / perShootDelay);
        if (accepted)
            numPerShoot = result;
        return accepted;
    }

    public bool SpeedUpNDownCooldown(float value)
    {
        float result = cooldown + value;
        // Four shots at 0.5 s need 2 s, so a cooldown of 2.5 s can drop by 0.5 s but no further.
        bool accepted = result >= ShortestPause && result >= numPerShoot * perShootDelay;
        if (accepted)
            cooldown = result;
        return accepted;
    }

    public bool SpeedUpNDownPerShootDelay(float value)
    {
        float result = perShootDelay + value;
        bool accepted = result >= ShortestPause && result <= cooldown / numPerShoot;
        if (accepted)
            perShootDelay = result;
        return accepted;
    }

    private static string? RefusalOf(WeaponPluginType type) => type switch
    {
        WeaponPluginType.Cooldown => "Cooldown is too low.igrone this picker",
        WeaponPluginType.PerShootDelay => "per shoot delay is too low or too high,igrone this picker",
        WeaponPluginType.NumPerShoot => "Num per shoot is too low,igrone this picker",
        _ => null,
    };

    /// <summary>
    /// Become also runs this for each installed plugin, after taking the model's numbers, and drops
    /// those that are refused.
    /// </summary>
    private bool TryApply(WeaponPlugin plugin)
    {
        bool accepted = TryChange(plugin, sign: 1);
        if (!accepted && RefusalOf(plugin.pluginOverride) is { } refusal)
            Log.Info(refusal);
        return accepted;
    }

    /// <summary>Makes a plugin's change, or with a negative sign takes it back.</summary>
    private bool TryChange(WeaponPlugin plugin, int sign)
    {
        switch (plugin.pluginOverride)
        {
            case WeaponPluginType.Damage:
                hitPoint += sign * plugin.intValue;
                return true;
            case WeaponPluginType.BulletSpeed:
                bulletSpeed += sign * plugin.floValue;
                return true;
            case WeaponPluginType.Cooldown:
                // The sign flips because a positive floValue shortens the time: installing 0.5
                // turns 2.5 s into 2 s.
                return SpeedUpNDownCooldown(-sign * plugin.floValue);
            case WeaponPluginType.PerShootDelay:
                return SpeedUpNDownPerShootDelay(-sign * plugin.floValue);
            case WeaponPluginType.NumPerShoot:
                return AddSubNumPerShoot(sign * plugin.intValue);
            default:
                return false;
        }
    }

    private IEnumerator<Wait> UpdatePluginsTimeUp()
    {
        while (true)
        {
            yield return Wait.Seconds(ExpiryStep);
            for (int i = 0; i < curPlugins.Count; i++)
            {
                // Time is counted in whole steps, so a plugin of 0.35 s goes at the fourth one.
                curPlugins[i].timeUp -= ExpiryStep;
                // Removal shifts the next entry into slot i, so i steps back to avoid skipping it.
                if (curPlugins[i].timeUp <= 0)
                    UninstallPlugin(curPlugins[i--]);
            }
        }
    }
}
