using Emberwing.Game.Combat.Pickups;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Pickups;

/// <summary>The words that drop tables are written in: <c>[.. Drops.Stars(12), Drops.OneIn(4, Loot.ShieldCell)]</c>.</summary>
public static class Drops
{
    /// <summary>So many stars' worth, in a shower of small ones round a few that are larger.</summary>
    public static PickerSpawnInfo[] Stars(int worth)
    {
        int great = worth / 45;
        int big = Math.Max(0, worth - 25 * great - 2) / 5;
        return [Always(Loot.GreatStar, great), Always(Loot.BigStar, big), Always(Loot.Star, worth - 25 * great - 5 * big)];
    }

    public static PickerSpawnInfo Always(Template<Picker> pickup, int count = 1) => new(pickup, count, count);

    /// <summary>One pickup, once in so many deaths. The other draws come out at or below zero.</summary>
    public static PickerSpawnInfo OneIn(int deaths, Template<Picker> pickup) => new(pickup, 2 - deaths, 1);
}
