using Emberwing.Game.Combat.Units;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Pickups;

/// <summary>A row of a drop table: from <paramref name="minNum"/> to <paramref name="maxNum"/> of one pickup.</summary>
public sealed record PickerSpawnInfo(Template<Picker> picker, int minNum, int maxNum);

/// <summary>Scatters the pickups that something leaves behind when it is destroyed.</summary>
public static class DropTable
{
    /// <param name="rows">What may drop.</param>
    /// <param name="position">Where, on the flight plane.</param>
    /// <param name="allowHealth">Repairs drop as the <see cref="BonusHealthGate"/> permits; otherwise never.</param>
    public static void Drop(PickerSpawnInfo[] rows, Vector3 position, bool allowHealth = true)
    {
        foreach (var (picker, minNum, maxNum) in rows)
        {
            if (picker.Prototype.type == PickerType.GainHP && !(allowHealth && BonusHealthGate.TryPass()))
                continue;

            int count = minNum < maxNum ? minNum + Rng.Index(maxNum - minNum + 1) : maxNum;
            for (int i = 0; i < count; i++)
                Recycler.SpawnOutside(picker, position, Quaternion.Identity).Get<Picker>().Init();
        }
    }
}
