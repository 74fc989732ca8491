/*
 * Describes each effect as a sum of the layers in Layers, shaped by envelopes and finished with
 * filters, drive, echo or reverb. The factors inside a formula balance its layers against each
 * other, while the peak given beside it is the figure for the whole clip. Once makes sounds that
 * play through and Loop makes those that are sustained. Multiplication binds tighter than
 * addition, so a factor or envelope touches only the layer beside it unless brackets gather
 * several. The clips are static fields that All collects at the end, which makes their order of
 * declaration matter.
 */
using Emberwing.Content.Sound.Synthesis;
using Emberwing.Platform.Audio;
using static Emberwing.Content.Sound.Layers;
using static Emberwing.Content.Sound.Synthesis.Clips;
using static Emberwing.Content.Sound.Synthesis.Envelopes;
using static Emberwing.Content.Sound.Synthesis.Oscillators;

namespace Emberwing.Content.Sound;

/// <summary>
/// Every sound effect, balanced to be played at volume 1: the more often one is heard, the quieter it is.
/// Those with a pitch are in the music's key, D minor.
/// </summary>
public static class Sounds
{
    // Interface

    public static readonly SoundClip Button = Once(nameof(Button), 0.14f, peak: 0.22f, () =>
        Run("A5 D6", 0.028f, pitch => Chime(pitch, 0.022f)) + Thump(420, 220, 0.015f) * 0.6f + Snap(3800, 0.003f) * 0.3f);

    /// <summary>
    /// Four notes 0.045 apart, the last starting at 0.135, so their 0.08 decays overlap into a
    /// chord. The room takes in the thump and the snap as well.
    /// </summary>
    public static readonly SoundClip SpecialButton = Once(nameof(SpecialButton), 0.6f, peak: 0.3f, () =>
        (Run("D5 A5 D6 A6", 0.045f, pitch => Chime(pitch, 0.08f)) + Thump(300, 147, 0.05f) + Snap(2600, 0.008f) * 0.5f)
        .Room(0.7f, 0.25f));

    /// <summary>
    /// The saw is 6% sharp of the square, about a semitone, which makes the two grate. Each note is
    /// held for 0.07 and released over 0.05, so it is all but gone when the next starts at 0.13.
    /// </summary>
    public static readonly SoundClip ActionFailed = Once(nameof(ActionFailed), 0.34f, peak: 0.22f, () =>
        Run("F3 D3", 0.13f, pitch => (Square(pitch) + Saw(pitch * 1.06f) * 0.6f).LowPass(1100) * Gate(0.005f, 0.07f, 0.05f)));

    /// <summary>
    /// The horns start at 0, 0.06, 0.12 and 0.18, all while the whoosh is still swelling towards
    /// its height at 0.3.
    /// </summary>
    public static readonly SoundClip StartGame = Once(nameof(StartGame), 1.3f, peak: 0.42f, () =>
        (Thump(190, 55, 0.13f) + Snap(2200, 0.015f) * 0.5f + Whoosh(350, 4500, 0.3f, 0.16f) * 0.5f
            + Run("D4 A4 D5 A5", 0.06f, pitch => Horn(pitch, 0.2f, 0.35f)) * 0.55f).Room(1.1f, 0.3f));

    /// <summary>
    /// Two short calls at 0 and 0.13, then a chord at 0.26, which is where a third call would fall.
    /// The run with no gap is what makes it a chord.
    /// </summary>
    public static readonly SoundClip GameStart = Once(nameof(GameStart), 1.5f, peak: 0.4f, () =>
        (Run("A4 A4", 0.13f, pitch => Horn(pitch, 0.07f, 0.04f))
            + (Run("D4 A4 D5", 0, pitch => Horn(pitch, 0.4f, 0.4f)) * 0.6f + Thump(160, 55, 0.15f)).After(0.26f))
        .Room(1.2f, 0.3f));

    /// <summary>The theme's opening call, answered in the major.</summary>
    public static readonly SoundClip GameWon = Once(nameof(GameWon), 3.6f, peak: 0.55f, () =>
        (Run("D4 A4 D5", 0.13f, pitch => Horn(pitch, 0.1f, 0.06f)) * 1.4f
            + Stab("Bb2 F4 Bb4 D5 F5", 0.28f, 0.1f).After(0.39f)
            + Stab("C3 G4 C5 E5 G5", 0.28f, 0.1f).After(0.78f)
            + (Stab("D2 D3 A4 D5 F#5 A5", 0.9f, 0.9f) + Snap(7000, 0.4f) * 0.3f).After(1.17f)
            + Run("D6 F#6 A6 D7", 0.09f, pitch => Chime(pitch, 0.25f)).After(1.3f) * 0.3f).Room(1.8f, 0.35f));

    /// <summary>
    /// The melody steps every 0.3. The second chord enters at 0.6, under the third note, and the
    /// final stab at 1.2, where a fifth note would fall. The filter closes from 2600 to 500 over
    /// the whole phrase, before the room is added.
    /// </summary>
    public static readonly SoundClip GameLost = Once(nameof(GameLost), 3.4f, peak: 0.42f, () =>
        (Run("A4 G4 F4 E4", 0.3f, pitch => Horn(pitch, 0.24f, 0.12f))
            + Run("G2 D3 Bb3", 0, pitch => Horn(pitch, 0.5f, 0.15f)) * 0.45f
            + Run("A2 E3 C#4", 0, pitch => Horn(pitch, 0.5f, 0.15f)).After(0.6f) * 0.45f
            + Stab("D2 A2 F3 D4", 0.6f, 1.2f).After(1.2f)).LowPass(Sweep(2600, 500, 3)).Room(2, 0.4f));

    // The player's ship

    public static readonly SoundClip MainGun = Once(nameof(MainGun), 0.12f, peak: 0.12f, () =>
        (Zap(1700, 380, 0.028f) + Thump(320, 140, 0.02f) * 0.5f + Snap(3200, 0.005f) * 0.3f).Drive(1.8f).LowPass(5500));

    /// <summary>
    /// The zap comes 0.025 late, when the thump has mostly died, so one shot is heard as two quick
    /// pulses. Cannons, seekers and lances share this clip.
    /// </summary>
    public static readonly SoundClip WingGun = Once(nameof(WingGun), 0.1f, peak: 0.085f, () =>
        Thump(2600, 880, 0.022f) + Zap(2000, 700, 0.012f).After(0.025f) * 0.5f + Snap(5000, 0.004f) * 0.25f);

    /// <summary>
    /// Its pitch travels for the rise plus twice the decay: 0.05 + 2 * 0.13 = 0.31. It climbs,
    /// whereas EnemyRocket falls, so the two can be told apart by ear.
    /// </summary>
    public static readonly SoundClip Missile = Once(nameof(Missile), 0.5f, peak: 0.14f, () =>
        Whoosh(600, 3000, 0.05f, 0.13f) + Thump(240, 90, 0.035f) * 0.8f);

    /// <summary>
    /// The roar's filter closes in half its decay, about 0.033, so the bright part is over almost
    /// at once.
    /// </summary>
    public static readonly SoundClip MissileHit = Once(nameof(MissileHit), 0.32f, peak: 0.18f, () =>
        (Thump(300, 85, 0.045f) + Roar(3400, 800, 0.065f) + Snap(1500, 0.012f)).Drive(1.2f));

    /// <summary>
    /// Drive comes before the low-pass, so the filter also trims the harsh overtones that the drive
    /// adds.
    /// </summary>
    public static readonly SoundClip Hit = Once(nameof(Hit), 0.08f, peak: 0.11f, () =>
        (Clang(740, 0.016f) * 0.6f + Snap(2300, 0.011f) + Thump(400, 230, 0.012f) * 0.5f).Drive(1.8f).LowPass(6500));

    /// <summary>
    /// The wobble shakes only the zap; the thump, clang and snap stay steady.
    /// </summary>
    public static readonly SoundClip PlayerHit = Once(nameof(PlayerHit), 0.42f, peak: 0.3f, () =>
        (Thump(260, 60, 0.08f) + Clang(311, 0.09f) * 0.7f + Snap(1700, 0.03f) + Zap(900, 120, 0.1f) * Wobble(38, 0.8f) * 0.5f)
        .Drive(1.6f).LowPass(6000));

    /// <summary>
    /// Oscillator pitches and wobble rates are whole numbers, so they complete whole cycles in one
    /// second and the loop's end meets its start. The saws at 147 and 148 beat once a second, which
    /// fits too.
    /// </summary>
    public static readonly SoundClip PlayerLaser = Loop(nameof(PlayerLaser), 1, peak: 0.15f, () =>
        (Saw(147) + Saw(148) + Saw(220) * 0.7f).LowPass(Wobble(8, 0.3f) * 1700, 2.2f) * 0.45f
        + Fm(588, 1.5f, Wobble(3, 0.5f)) * Wobble(16, 0.5f) * 0.2f + Noise(1).BandPass(4200, 2) * 0.3f);

    /// <summary>
    /// The chimes enter at 0.25, just as the swell under them reaches its height. ShieldDown
    /// reverses the gesture: there pitch and filter both fall.
    /// </summary>
    public static readonly SoundClip ShieldUp = Once(nameof(ShieldUp), 0.95f, peak: 0.3f, () =>
        (Saws(Glide(73, 293.7f, 0.09f), 0.012f).LowPass(Sweep(300, 3800, 0.4f), 3) * Swell(0.25f, 0.16f)
            + Run("A5 D6", 0.06f, pitch => Chime(pitch, 0.2f) * Wobble(18, 0.4f)).After(0.25f) * 0.4f).Room(0.9f, 0.3f));

    public static readonly SoundClip ShieldDown = Once(nameof(ShieldDown), 0.8f, peak: 0.3f, () =>
        (Saws(Sweep(440, 60, 0.55f), 0.015f).LowPass(Sweep(3600, 200, 0.55f), 3) * Wobble(22, 0.5f) * Decay(0.25f)
            + Clang(1175, 0.06f) * 0.4f + Debris(5000, 120, 0.1f) * 0.4f).Room(0.7f, 0.25f));

    /// <summary>
    /// A smaller blast sets off a larger one 0.17 later. For size 3.6 the depth is about 1.9, so
    /// its thump drops from about 111 to 39 hertz and decays over 0.27.
    /// </summary>
    public static readonly SoundClip PlayerDeath = Once(nameof(PlayerDeath), 2.4f, peak: 0.45f, () =>
        (Blast(1.6f) + Blast(3.6f).After(0.17f) + Clang(233, 0.2f) * 0.4f
            + Saws(Sweep(880, 55, 1.5f), 0.02f).LowPass(Sweep(3500, 250, 1.5f), 2) * Swell(0.1f, 0.6f) * 0.7f)
        .Room(1.8f, 0.3f).Drive(0.9f));

    // Enemy weapons

    public static readonly SoundClip EnemyShot = Once(nameof(EnemyShot), 0.16f, peak: 0.1f, () =>
        Square(Sweep(760, 240, 0.12f)).LowPass(Glide(2600, 700, 0.05f), 2) * Swell(0.004f, 0.04f) + Snap(1200, 0.006f) * 0.4f);

    /// <summary>
    /// Glides upwards, from 330 to 700, while EnemyShot sweeps down.
    /// </summary>
    public static readonly SoundClip EnemyPattern = Once(nameof(EnemyPattern), 0.14f, peak: 0.1f, () =>
        (Sine(Glide(330, 700, 0.025f)) + Fm(349, 3, Decay(0.03f) * 1.4f) * 0.5f) * Swell(0.006f, 0.032f));

    public static readonly SoundClip EnemyRocket = Once(nameof(EnemyRocket), 0.7f, peak: 0.19f, () =>
        Whoosh(1700, 450, 0.06f, 0.2f) * Wobble(31, 0.45f) + Thump(170, 65, 0.05f) + Debris(2100, 160, 0.15f) * 0.3f);

    /// <summary>
    /// The clang and snap mark the release, and the motor follows 0.04 later. Its pitch and the
    /// band around it climb together for 0.3, which keeps the tone bright as it rises.
    /// </summary>
    public static readonly SoundClip DroneLaunch = Once(nameof(DroneLaunch), 0.5f, peak: 0.2f, () =>
        Clang(196, 0.035f) + Snap(900, 0.015f) * 0.6f
        + (Saw(Sweep(170, 590, 0.3f)).BandPass(Sweep(600, 1900, 0.3f), 2) * Wobble(42, 0.6f) * Swell(0.14f, 0.1f))
        .After(0.04f) * 1.5f);

    public static readonly SoundClip Cannon = Once(nameof(Cannon), 0.45f, peak: 0.2f, () =>
        (Thump(230, 62, 0.06f) + Snap(850, 0.03f) + Roar(2200, 300, 0.08f) * 0.6f).Drive(1.8f).Room(0.5f, 0.2f));

    /// <summary>
    /// The echo repeats the short crack 0.055 later, long after its 0.016 decay, so the repeats
    /// stay separate.
    /// </summary>
    public static readonly SoundClip Flak = Once(nameof(Flak), 0.24f, peak: 0.16f, () =>
        (Thump(380, 130, 0.016f) + Snap(1350, 0.015f) * 1.3f).Drive(1.5f).Echo(0.055f, 0.45f));

    /// <summary>
    /// The saws at 73 and 75 beat twice a second, a whole number of times per loop. Keep the sum of
    /// any new pitches to that rule, or the seam may click.
    /// </summary>
    public static readonly SoundClip BossBeam = Loop(nameof(BossBeam), 1, peak: 0.24f, () =>
        (Saw(73) + Saw(75) + Square(104) * 0.6f).Drive(1.5f).LowPass(Wobble(5, 0.45f) * 1100, 3) * Wobble(20, 0.25f) * 0.6f
        + Sine(Wobble(10, 0.02f) * 831) * 0.12f + Crackle(2, 140).BandPass(2600) * 0.9f);

    // Destruction

    public static readonly SoundClip ExplosionSmall = Once(nameof(ExplosionSmall), 0.5f, peak: 0.21f, () => Blast(0.9f));

    public static readonly SoundClip ExplosionMedium = Once(nameof(ExplosionMedium), 0.9f, peak: 0.26f, () =>
        (Blast(1.6f) + Clang(170, 0.08f) * 0.25f).Room(0.8f, 0.2f).Drive(0.9f));

    /// <summary>
    /// The larger blast starts 0.09 after the smaller one, close enough to be heard as a single
    /// explosion with a heavier body.
    /// </summary>
    public static readonly SoundClip ExplosionLarge = Once(nameof(ExplosionLarge), 1.6f, peak: 0.32f, () =>
        (Blast(1.2f) * 0.8f + Blast(2.9f).After(0.09f)).Room(1.4f, 0.25f).Drive(1));

    /// <summary>
    /// Built from the layers directly, with a lower thump than Blast(1) would give: 130 hertz
    /// against 210. The debris is added after the drive, so it stays undistorted.
    /// </summary>
    public static readonly SoundClip ExplosionGround = Once(nameof(ExplosionGround), 1, peak: 0.28f, () =>
        (Thump(130, 46, 0.14f) + Roar(2100, 240, 0.2f) + Snap(650, 0.025f)).Drive(1.5f) + Debris(1500, 110, 0.24f) * 0.55f);

    /// <summary>
    /// The whoosh swells for 0.5 and then dies within a few hundredths, so it leads straight into
    /// the main blast at 0.52. That one has size 6: its thump falls from about 86 to 35 hertz.
    /// </summary>
    public static readonly SoundClip ExplosionBoss = Once(nameof(ExplosionBoss), 3.6f, peak: 0.46f, () =>
        (Blast(2) * 0.8f + Blast(1.3f).After(0.2f) * 0.7f + Whoosh(300, 3200, 0.5f, 0.04f) * 0.4f
            + (Blast(6) * 1.3f + Clang(82, 0.5f) * 0.3f).After(0.52f)).Room(2.4f, 0.3f).Drive(1));

    public static readonly SoundClip RockBreak = Once(nameof(RockBreak), 0.6f, peak: 0.24f, () =>
        (Thump(170, 75, 0.04f) + Snap(520, 0.035f) + Snap(1100, 0.012f).After(0.045f)
            + Debris(950, 170, 0.12f) * 1.4f + Debris(3000, 60, 0.14f) * 0.4f).Drive(1.2f));

    // Rewards

    public static readonly SoundClip Star = Once(nameof(Star), 0.22f, peak: 0.085f, () =>
        Chime(Pitch.Hertz("D6"), 0.02f) * 0.7f + Chime(Pitch.Hertz("A6"), 0.045f).After(0.035f));

    public static readonly SoundClip Heal = Once(nameof(Heal), 0.9f, peak: 0.26f, () =>
        Run("F4 C5 F5 A5 C6", 0.065f, pitch => Fm(pitch, 1, Decay(0.1f)) * Wobble(9, 0.2f) * Swell(0.025f, 0.13f))
        .Room(1, 0.35f));

    /// <summary>
    /// The echo of 0.144 is three times the note gap of 0.048, so repeats land exactly on later
    /// notes.
    /// </summary>
    public static readonly SoundClip PowerUp = Once(nameof(PowerUp), 0.9f, peak: 0.3f, () =>
        (Run("D4 A4 D5 F5 A5 D6", 0.048f, pitch => Square(pitch).LowPass(Glide(5000, 1500, 0.06f)) * Swell(0.003f, 0.07f))
            + Whoosh(700, 6000, 0.24f, 0.06f) * 0.3f).Echo(0.144f, 0.3f).Room(0.8f, 0.2f));

    public static readonly SoundClip Medal = Once(nameof(Medal), 1.5f, peak: 0.36f, () =>
        (Thump(220, 73, 0.07f) + Clang(587, 0.05f) * 0.5f + Snap(8000, 0.18f) * 0.12f
            + Run("D5 A5 D6 E6 A6", 0.035f, pitch => Chime(pitch, 0.28f)) * 0.5f).Room(1.4f, 0.35f));

    /// <summary>
    /// Must stay below the clips: static initializers run from top to bottom, so a clip declared
    /// after this would be listed as null. A new clip has to be added by hand.
    /// </summary>
    public static IReadOnlyList<SoundClip> All { get; } =
    [
        Button, SpecialButton, ActionFailed, StartGame, GameStart, GameWon, GameLost,
        MainGun, WingGun, Missile, MissileHit, Hit, PlayerHit, PlayerLaser, ShieldUp, ShieldDown, PlayerDeath,
        EnemyShot, EnemyPattern, EnemyRocket, DroneLaunch, Cannon, Flak, BossBeam,
        ExplosionSmall, ExplosionMedium, ExplosionLarge, ExplosionGround, ExplosionBoss, RockBreak,
        Star, Heal, PowerUp, Medal,
    ];

    /// <summary>A chord of horns on a drum beat.</summary>
    private static Signal Stab(string notes, float held, float release) =>
        Run(notes, 0.004f, pitch => Horn(pitch, held, release)) * 0.6f + Thump(150, 58, 0.12f);
}
