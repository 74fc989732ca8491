using Emberwing.Content.Sound.Music;
using static Emberwing.Content.Sound.Tunebook.Band;

namespace Emberwing.Content.Sound.Tunebook;

/// <summary>Waiting in the clouds. It plays over the menu's tune at any offset, so it is all D and A, with no beat.</summary>
internal static class IntroTune
{
    public static Score Score => new(beatsPerMinute: 100, new Section("D5 D5 D5 D5",
        Drone.Plays("D3:16 | r:16 | D3:16 | r:16"),
        Drone.Plays("r:16 | D2:16 | r:16 | D2:16").Softly(),
        Drone.Plays("A3:16 | D4:16 | A4:16 | D4:16").Softly(0.8f),
        Bell.Plays("r:16 | r:5 D5 A5:6 | D6:16 | r:16").Softly(0.4f),
        WarDrum.Hits("x.o. .... .... ....").In(..1).Softly(),
        Wind.Hits("X--- ---- ---- ---- .... .... .... ....")));
}
